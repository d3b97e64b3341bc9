namespace Floodlight.Game.MatchEngine.Core.Data;

/// <summary>A difficulty: one row of values for each side.</summary>
public sealed record MatchDifficulty(
    string Name,
    MatchDifficultyEnum MatchDifficultyType,
    MatchDifficultyTeamParam MatchDifficultyCPUTeamParams,
    MatchDifficultyTeamParam MatchDifficultyUserTeamParams);
