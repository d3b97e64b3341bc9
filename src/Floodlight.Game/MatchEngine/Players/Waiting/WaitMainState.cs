/*
 * Serves as the hub from which a standing player is sent to his next job. Enter halts his
 * movement, and Listen ties the instruction events on Owner to state changes, so an order acts
 * when it is raised and nothing is polled in Execute.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Corners;
using Floodlight.Game.MatchEngine.Players.GoingHome;
using Floodlight.Game.MatchEngine.Players.KickOffs;
using Floodlight.Game.MatchEngine.Players.TakingCorners;
using Floodlight.Game.MatchEngine.Players.ThrowIns;

namespace Floodlight.Game.MatchEngine.Players.Waiting;

/// <summary>Stands still, and turns each instruction into the state that carries it out.</summary>
public sealed class WaitMainState : IdlingState
{
    public override void Enter()
    {
        base.Enter();
        Movement.Halt();
    }

    protected override void Listen(Wiring wires)
    {
        wires.JoinFreeOrders(Owner);
        // Delegates are immutable, so adding a handler makes a new one; passing the field by ref
        // lets Join store it back in Owner.
        wires.Join(ref Owner.OnInstructedToGoToHome, Machine.ChangeState<GoToHomeMainState>);
        wires.Join(ref Owner.OnInstructedToTakeKickOff, Machine.ChangeState<TakeKickOffMainState>);
        wires.Join(ref Owner.OnInstructedToTakeThrowIn, Machine.ChangeState<TakeThrowInMainState>);
        wires.Join(ref Owner.OnInstructedToTakeCornerKick, Machine.ChangeState<TakeCornerKickMainState>);
        wires.Join(ref Owner.OnInstructedToSupportCornerKick, Machine.ChangeState<SupportCornerKickMainState>);
        wires.Join(ref Owner.OnInstructedToDefendCornerKick, Machine.ChangeState<DefendCornerKickMainState>);
    }
}
