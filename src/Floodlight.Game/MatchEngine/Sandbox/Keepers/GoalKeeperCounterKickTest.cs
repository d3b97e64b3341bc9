using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Teams.Keepers.Holding;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Sandbox.Keepers;

/// <summary>The keeper starts with the ball in his hands, holds it, and puts it back into play.</summary>
public sealed class GoalKeeperCounterKickTest : Component
{
    public required Player_T _goalKeeper;

    protected override void OnStarted()
    {
        _goalKeeper.HasBall = true;
        Ball_T.Instance.DisablePhysics();
        _goalKeeper.Object.Active = true;
        After(1, OnInstructedToIdle);
    }

    void OnInstructedToIdle() => _goalKeeper.GoalKeeperFSM.ChangeState<IdleMainState>();
}
