/*
 * Holds the referee between set-up and play, raising one event on entry and another on exit so
 * that listeners can follow the wait.
 */
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;

namespace Floodlight.Game.MatchEngine.Flow.Referee.SetUp;

/// <summary>Waits for the word to start.</summary>
public sealed class WaitForMatchOnInstruction : BState<MatchManager>
{
    public override void Enter()
    {
        base.Enter();
        ActionUtility.Invoke_Action(Owner.OnEnterWaitForMatchOnInstruction);
    }

    public override void Exit()
    {
        base.Exit();
        ActionUtility.Invoke_Action(Owner.OnExitWaitForMatchOnInstruction);
    }

    /// <summary>
    /// The change goes to SuperMachine because MatchOnMainState is not among the states that
    /// InitMainState registers beside this one.
    /// </summary>
    protected override void Listen(Wiring wires) =>
        wires.Join(ref Owner.OnMesssagedToSwitchToMatchOn, SuperMachine.ChangeState<MatchOnMainState>);
}
