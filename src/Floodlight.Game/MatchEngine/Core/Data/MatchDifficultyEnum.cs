namespace Floodlight.Game.MatchEngine.Core.Data;

/// <summary>The difficulties, in their stored order.</summary>
public enum MatchDifficultyEnum { Easy, Hard, Normal }
