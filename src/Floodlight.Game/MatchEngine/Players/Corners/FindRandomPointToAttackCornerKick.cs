using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Players.Corners;

/// <summary>An attacker's choice; one who stays back for corners never moves.</summary>
public sealed class FindRandomPointToAttackCornerKick : FindCornerKickPoint<SteerToAttackCornerKickPoint, WaitAtAttackCornerKickPoint>
{
    protected override SceneObject Region => Owner.PitchRegions.CornerKickSupportRegion;
    protected override bool MayMove => Owner.CanJoinCornerKick;
}
