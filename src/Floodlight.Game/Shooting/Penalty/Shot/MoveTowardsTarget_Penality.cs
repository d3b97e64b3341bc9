using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Penalty.Shot;

/// <summary>Makes sure that the shot controller is on two seconds into the scene.</summary>
public sealed class MoveTowardsTarget_Penality : Component
{
    public IReadOnlyList<SceneObject> targets { get; private set; } = [];

    protected override void OnStarted()
    {
        After(1, () => targets = Scene.FindAllTagged("Targetpos"));
        After(2, () => Object.Get<ShootAI>().Enabled = true);
    }
}
