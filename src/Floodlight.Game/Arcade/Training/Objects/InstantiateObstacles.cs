using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>Sends obstacles out from one spot on a fixed rhythm; level 19 sends only the second kind.</summary>
public sealed class InstantiateObstacles : Component
{
    const float First = 0.1f, EverySeconds = 3, EverySecondsA = 3.3f;

    public Template? obstacleToInstantiate;
    public required Template obstacleToInstantiateA;
    public SceneObject? parent;
    public required SceneObject instantiatePos;

    protected override void OnStarted()
    {
        Every(EverySecondsA, () => obstacleToInstantiateA.Copy(instantiatePos.Position, instantiatePos.Rotation, parent), First);
        if (Touches.Level != 19 && obstacleToInstantiate is { } obstacle)
            Every(EverySeconds, () => obstacle.Copy(instantiatePos.Position, instantiatePos.Rotation, parent), First);
    }
}
