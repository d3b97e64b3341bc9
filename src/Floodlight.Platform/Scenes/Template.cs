using System.Numerics;

namespace Floodlight.Platform.Scenes;

/// <summary>
/// A recipe for an object that is copied during play. Each copy runs the recipe afresh, so references among its parts stay
/// inside the copy; and it is placed and wired whole before any of its components is created.
/// </summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>The recipe's pose becomes the copy's local pose.</summary>
    public SceneObject Copy(SceneObject? parent = null) => Scene.Build(() =>
    {
        var copy = build();
        copy.SetParent(parent, keepWorldPose: false);
        return copy;
    });

    public SceneObject Copy(Vector3 position, Quaternion rotation, SceneObject? parent = null) => Scene.Build(() =>
    {
        var copy = Copy(parent);
        (copy.Position, copy.Rotation) = (position, rotation);
        return copy;
    });
}
