using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Players.Corners;

/// <summary>A defender's choice, among the points that the attackers use.</summary>
public sealed class FindRandomPointToDefendCornerKick : FindCornerKickPoint<SteerToDefendCornerKickPoint, WaitAtDefendCornerKickPoint>
{
    protected override SceneObject Region => Owner.OppositionMembers[0].PitchRegions.CornerKickSupportRegion;
}
