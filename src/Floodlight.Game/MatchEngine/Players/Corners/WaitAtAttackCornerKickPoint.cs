namespace Floodlight.Game.MatchEngine.Players.Corners;

/// <summary>An attacker stands at his point.</summary>
public sealed class WaitAtAttackCornerKickPoint : WaitAtCornerKickPoint<FindRandomPointToAttackCornerKick>;
