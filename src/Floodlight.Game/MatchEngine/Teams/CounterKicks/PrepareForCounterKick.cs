/*
 * A stage that is over within its own Enter: it halts the in-field players and passes straight on
 * to attack or defence.
 */
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Teams.CounterKicks;

/// <summary>Calls the in-field players off whatever they were doing.</summary>
public sealed class PrepareForCounterKick : BState<Team_T>
{
    public override void Enter()
    {
        base.Enter();
        foreach (var each in Owner.Players)
        {
            if (each.Player.IsInField) each.Player.Invoke_OnInstructedToWait();
        }

        // The flag has to be set before the counter-kick begins, as it is read here at once.
        if (GetMachine<CounterKickMainState>().GoalKeeperHasBall) Machine.ChangeState<AttackCounterKick>();
        else Machine.ChangeState<DefendCounterKick>();
    }
}
