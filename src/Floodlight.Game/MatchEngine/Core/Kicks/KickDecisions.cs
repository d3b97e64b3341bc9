namespace Floodlight.Game.MatchEngine.Core.Kicks;

/// <summary>What a player is about to do with the ball.</summary>
public enum KickDecisions { Pass, Shot, Clear }
