using Floodlight.Game.Shooting.Challenge.Levels;
using Floodlight.Game.Shooting.Challenge.Shot;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Challenge.Contacts;

/// <summary>Beside the goal: a ball that passes close reports a near miss, once a kick.</summary>
public sealed class GoalJustMissedTrigger : Component, ITriggerEntered
{
    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag != "Ball" || ResetPlayer.instance.CollidedWithHurdle) return;

        ResetPlayer.instance.CollidedWithHurdle = true;
        if (GameManager_new.Instance is { } level) level.ShowKickInfo(level.GoalMissedVFX);
    }
}
