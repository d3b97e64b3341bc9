namespace Floodlight.Platform.Scenes;

/// <summary>Poses objects lazily, so that a skeleton that nobody reads costs nothing.</summary>
public interface IPoseSource
{
    /// <summary>Brings its objects up to date, through <see cref="SceneObject.Pose"/>. Returns at once when they already are.</summary>
    void Settle();
}
