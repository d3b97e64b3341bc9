using Floodlight.Game.Shooting.Challenge.Levels;
using Floodlight.Game.Shooting.Challenge.Replays;
using Floodlight.Game.Shooting.Challenge.Shot;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Challenge.Contacts;

/// <summary>Around the zone of play: a ball that leaves it is out, and its kick will not be replayed.</summary>
public sealed class GoalMissTrigger : Component, ITriggerEntered
{
    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag != "Ball") return;

        if (GameManager_new.Instance is { } level) level.ShowKickInfo(level.GoalOutOfZone);
        ResetPlayer.instance.GoalMiss_HandlerObj?.Active = false;
        Shoot_new.share.currentMissedGoals++;
        if (PenaltyReplayManager.Instance is not { } replay) return;

        replay.ReplayStopRecording();
        replay.sessionRecorded = false;
    }
}
