/*
 * Holds a side during a stoppage. Entering clears the corner and goal-kick flags and orders the
 * players to wait; the order is repeated until they do. A restart message then works out whether
 * this side was awarded the restart and changes to its main state.
 */
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Teams.Corners;
using Floodlight.Game.MatchEngine.Teams.GoalKicks;
using Floodlight.Game.MatchEngine.Teams.KickOffs;
using Floodlight.Game.MatchEngine.Teams.ThrowIns;

namespace Floodlight.Game.MatchEngine.Teams.Waiting;

/// <summary>A stoppage: the side tells its players to wait until they all do, and listens for the restart.</summary>
public sealed class WaitMainState : BState<Team_T>
{
    public override void Enter()
    {
        base.Enter();
        Owner.HasCornerKick = Owner.HasGoalKick = false;
        ActionUtility.Invoke_Action(Owner.OnInstructPlayersToWait);
    }

    public override void Execute()
    {
        // A player still busy with something else may not act on the first order, so it is raised
        // again on each Execute while anyone is not waiting.
        if (!Owner.Players.TrueForAll(IsWaiting)) ActionUtility.Invoke_Action(Owner.OnInstructPlayersToWait);
    }

    protected override void Listen(Wiring wires)
    {
        wires.Join(ref Owner.OnMessagedToTakeCornerKick, GoToCornerKick);
        wires.Join(ref Owner.OnMessagedToTakeGoalKick, GoToGoalKick);
        wires.Join(ref Owner.OnMessagedToTakeKickOff, Machine.ChangeState<KickOffMainState>);
        // Goes through Begin rather than straight to the state, because Begin first sets
        // HasThrowIn, which this state does not clear.
        wires.Join(ref Owner.OnMessagedToTakeThrowIn, Machine.GetState<ThrowInMainState>().Begin);
    }

    /// <summary>
    /// Outfield players and keepers have separate wait states with the same name, and either one
    /// counts.
    /// </summary>
    static bool IsWaiting(TeamPlayer each) =>
        each.Player.FSM.CurrentState is Players.Waiting.WaitMainState or Keepers.Waiting.WaitMainState;

    void GoToCornerKick()
    {
        // Decided before the change, so the flag already holds the answer when the next state is
        // entered.
        Owner.HasCornerKick = Owner.IsAwarded(MatchStatuses.CornerKick);
        Machine.ChangeState<CornerKickMainState>();
    }

    void GoToGoalKick()
    {
        Owner.HasGoalKick = Owner.IsAwarded(MatchStatuses.GoalKick);
        Machine.ChangeState<GoalKickMainState>();
    }
}
