/*
 * Regroups the side deep in its own half of the shape, and defends as soon as the opposing keeper
 * releases the ball.
 */
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Teams.OpenPlay;

namespace Floodlight.Game.MatchEngine.Teams.CounterKicks;

/// <summary>Falls right back while the other keeper has the ball.</summary>
public sealed class DefendCounterKick : BState<Team_T>
{
    /// <summary>
    /// Negative, so the shape moves the opposite way to the attackers' 0.15.
    /// </summary>
    const float PushUp = -0.35f;

    public override void Enter()
    {
        base.Enter();
        GetMachine<CounterKickMainState>().Regroup(PushUp);
    }

    protected override void Listen(Wiring wires) =>
        wires.Join(ref Owner.Opponent.GoalKeeper.OnPutBallBackIntoPlay, SuperMachine.ChangeState<DefendMainState>);
}
