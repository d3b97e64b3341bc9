namespace Floodlight.Game.MatchEngine.Core.Data;

/// <summary>The kinds of attack tactic.</summary>
public enum AttackTypeEnum { Fast, Normal, Slow }
