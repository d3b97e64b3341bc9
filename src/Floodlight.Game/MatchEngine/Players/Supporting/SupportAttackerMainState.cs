/*
 * Holds the spot given by Orders.SupportAttacker, while PostRole claims it, runs the player there
 * and keeps him near it. A new spot is taken up without leaving the role.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.GoingHome;
using Floodlight.Game.MatchEngine.Players.Running;

namespace Floodlight.Game.MatchEngine.Players.Supporting;

/// <summary>Offers himself for a pass at a spot that his team has found for him.</summary>
public sealed class SupportAttackerMainState : PostRole<SteerToSupportSpot, WaitAtSupportSpot>
{
    public SupportSpot? SupportSpot { get; set; }
    public Player_T? ControllingPlayer { get; set; }

    protected override SupportSpot? Claim => SupportSpot;

    public override void Exit()
    {
        // The base call releases the spot through Claim, so SupportSpot must not be cleared before
        // it.
        base.Exit();
        SupportSpot = null;
    }

    protected override Vector3 CalculateSteeringTarget() => SupportSpot!.Position;

    protected override void Listen(Wiring wires)
    {
        base.Listen(wires);
        wires.Join(ref Owner.OnGoToSupportSpot, ChangeSpot);
        wires.Join(ref Owner.OnInstructedToReceiveBall, Machine.ReceiveBall);
        wires.Join(ref Owner.OnNoSupportSpotFound, Machine.ChangeState<GoToHomeMainState>);
        wires.Join(ref Owner.OnTeamLostControl, Machine.ChangeState<GoToHomeMainState>);
    }

    void ChangeSpot(Player_T controllingPlayer, SupportSpot supportSpot)
    {
        // The old spot is released before the new one is claimed, so being sent to the same spot
        // again leaves it claimed. The sub-states get the new post at the next ManualExecute.
        SupportSpot?.SetIsNotPickedOut();
        (ControllingPlayer, SupportSpot) = (controllingPlayer, supportSpot);
        supportSpot.SetIsPickedOut(Owner);
    }
}
