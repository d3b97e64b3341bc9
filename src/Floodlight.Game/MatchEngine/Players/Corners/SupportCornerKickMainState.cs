/*
 * Keeps an attacker moving between free points of the box during his own team's corner, until he
 * is sent home or told to receive the ball.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.GoingHome;

namespace Floodlight.Game.MatchEngine.Players.Corners;

/// <summary>Drifts about the box at his team's corner.</summary>
public sealed class SupportCornerKickMainState : InFieldRole
{
    public override void AddStates()
    {
        AddState<FindRandomPointToAttackCornerKick>();
        AddState<SteerToAttackCornerKickPoint>();
        AddState<WaitAtAttackCornerKickPoint>();
        SetInitialState<FindRandomPointToAttackCornerKick>();
    }

    public override void Exit()
    {
        base.Exit();
        // Frees his spot from its marker; a defender still closing in on him sees the change in
        // PickOutCornerKickThreat.Execute and looks for someone else.
        Owner.SupportSpot.SetIsNotPickedOut();
    }

    protected override void Listen(Wiring wires)
    {
        base.Listen(wires);
        wires.Join(ref Owner.OnInstructedToGoToHome, Machine.ChangeState<GoToHomeMainState>);
        wires.Join(ref Owner.OnInstructedToReceiveBall, Machine.ReceiveBall);
    }
}
