/*
 * Halts the keeper and takes the ball from him on entry, then leaves the next move to the team's
 * instructions, each of which leads to a main state of its own.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Teams.Keepers.GoalKicks;
using Floodlight.Game.MatchEngine.Teams.Keepers.GoingHome;
using Floodlight.Game.MatchEngine.Teams.Keepers.Tending;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.Waiting;

/// <summary>Stands still through a stoppage. A ball that he was holding is let go, for the restart.</summary>
public sealed class WaitMainState : Players.Waiting.IdlingState
{
    public override void Enter()
    {
        base.Enter();
        Movement.Halt();
        Owner.LetGoOfBall();
    }

    protected override void Listen(Wiring wires)
    {
        // A corner needs no special role: he tends his goal as in open play.
        wires.Join(ref Owner.OnInstructedToDefendCornerKick, Machine.ChangeState<ProtectGoalMainState>);
        wires.Join(ref Owner.OnInstructedToGoToHome, Machine.ChangeState<GoToHomeMainState>);
        wires.Join(ref Owner.OnInstructedToTakeGoalKick, Machine.ChangeState<TakeGoalKickMainState>);
    }
}
