/*
 * On each ManualExecute, asks PickOutCornerKickThreat for a holding point at its WidestGap, and
 * goes back to that state when the player is not at it.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Waiting;

namespace Floodlight.Game.MatchEngine.Players.Corners;

/// <summary>Stands by his attacker until he moves.</summary>
public sealed class WaitAtCornerKickThreatTarget : WatchingState
{
    public override void ManualExecute()
    {
        var holdingPoint = Machine.GetState<PickOutCornerKickThreat>().GetTargetPosition(PickOutCornerKickThreat.WidestGap);
        if (!Owner.IsAtTarget(holdingPoint)) Machine.ChangeState<PickOutCornerKickThreat>();
    }
}
