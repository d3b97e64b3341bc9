/*
 * Sets up a goal kick, with the ball's physics off and out of the keeper's hands, then sends his
 * machine straight to PutBallBackIntoPlayMainState on each press that is not over the UI.
 */
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Teams.Keepers.PuttingBack;
using Floodlight.Platform.Input;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Sandbox.Keepers;

/// <summary>A tap has the keeper take a goal kick.</summary>
public sealed class GoalKeeperGoalKickTest : Component
{
    public required Player_T _goalKeeper;

    protected override void OnStarted()
    {
        Ball_T.Instance.DisablePhysics();
        _goalKeeper.HasBall = false;
        _goalKeeper.MatchStatus = MatchStatuses.GoalKick;
        // Activated last, so that whatever runs on activation already finds HasBall and
        // MatchStatus set.
        _goalKeeper.Object.Active = true;
    }

    protected override void OnFrame()
    {
        if (Pointer.Pressed && !Pointer.OverUi) _goalKeeper.GoalKeeperFSM.ChangeState<PutBallBackIntoPlayMainState>();
    }
}
