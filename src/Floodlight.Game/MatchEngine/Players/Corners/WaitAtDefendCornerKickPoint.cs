namespace Floodlight.Game.MatchEngine.Players.Corners;

/// <summary>A defender stands at his point.</summary>
public sealed class WaitAtDefendCornerKickPoint : WaitAtCornerKickPoint<FindRandomPointToDefendCornerKick>;
