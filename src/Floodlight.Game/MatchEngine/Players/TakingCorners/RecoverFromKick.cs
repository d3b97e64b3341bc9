namespace Floodlight.Game.MatchEngine.Players.TakingCorners;

/// <summary>Follows through after a corner, and goes home.</summary>
public sealed class RecoverFromKick : Kicking.RecoverFromKick;
