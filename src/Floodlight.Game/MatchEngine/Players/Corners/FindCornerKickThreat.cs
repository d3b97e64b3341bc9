/*
 * Decides between marking and drifting, and hands the chosen attacker to PickOutCornerKickThreat.
 */
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Players.Corners;

/// <summary>Looks for an attacker near his home whom nobody else marks.</summary>
public sealed class FindCornerKickThreat : PlayerState
{
    const float MarkingRange = 5;

    public override void Enter()
    {
        base.Enter();
        // Takes the first match in list order, not the nearest. Range is measured from his home,
        // not from where he stands.
        var threat = Owner.OppositionMembers.Find(attacker =>
            Player_T.IsPositionWithinDistance(Owner.HomePosition.Position, attacker.Position, MarkingRange) && !attacker.IsPickedOut(Owner));
        if (threat == null)
        {
            Machine.ChangeState<FindRandomPointToDefendCornerKick>();
            return;
        }

        // Must be set before the change of state, because PickOutCornerKickThreat uses Threat as
        // soon as it is entered.
        Machine.GetState<PickOutCornerKickThreat>().Threat = threat;
        Machine.ChangeState<PickOutCornerKickThreat>();
    }
}
