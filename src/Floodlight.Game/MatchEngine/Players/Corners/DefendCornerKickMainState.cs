/*
 * Runs a defender through a corner. He first looks for an attacker to mark and closes in on him;
 * finding none, he moves between random points of the box or waits. Becoming the closest to the
 * ball, or being sent home, ends it.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Chasing;
using Floodlight.Game.MatchEngine.Players.GoingHome;

namespace Floodlight.Game.MatchEngine.Players.Corners;

/// <summary>Marks an attacker at the opponents' corner, or else drifts about the box.</summary>
public sealed class DefendCornerKickMainState : InFieldRole
{
    public override void AddStates()
    {
        AddState<FindCornerKickThreat>();
        AddState<FindRandomPointToDefendCornerKick>();
        AddState<PickOutCornerKickThreat>();
        AddState<SteerToDefendCornerKickPoint>();
        AddState<WaitAtCornerKickThreatTarget>();
        AddState<WaitAtDefendCornerKickPoint>();
        SetInitialState<FindCornerKickThreat>();
    }

    public override void Exit()
    {
        base.Exit();
        // Gives up his marks so that team-mates can take those attackers; spots held by another
        // marker are left alone.
        foreach (var attacker in Owner.OppositionMembers)
        {
            if (attacker.SupportSpot.Owner == Owner) attacker.SupportSpot.SetIsNotPickedOut();
        }
    }

    protected override void Listen(Wiring wires)
    {
        base.Listen(wires);
        wires.Join(ref Owner.OnBecameTheClosestPlayerToBall, Machine.ChangeState<ChaseBallMainState>);
        wires.Join(ref Owner.OnInstructedToGoToHome, Machine.ChangeState<GoToHomeMainState>);
    }
}
