/*
 * Sends out the full score line on entry and holds the stoppage until OnContinueToSecondHalf
 * fires. SwitchSides then sets up the second half and leaves the stoppage, so nothing about the
 * clock or the ends changes here.
 */
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;

namespace Floodlight.Game.MatchEngine.Flow.Referee.Stoppages;

/// <summary>Waits for the word to play the second half.</summary>
public sealed class HalfTime : BState<MatchManager>
{
    public override void Enter()
    {
        base.Enter();
        ActionUtility.Invoke_Action(Owner.FullScoreLine, Owner.OnEnterHalfTimeState);
    }

    public override void Exit()
    {
        base.Exit();
        ActionUtility.Invoke_Action(Owner.OnExitHalfTimeState);
    }

    protected override void Listen(Wiring wires) => wires.Join(ref Owner.OnContinueToSecondHalf, Machine.ChangeState<SwitchSides>);
}
