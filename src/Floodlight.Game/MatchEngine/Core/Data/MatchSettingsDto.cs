using MemoryPack;

namespace Floodlight.Game.MatchEngine.Core.Data;

/// <summary>How a match is played.</summary>
[MemoryPackable]
public sealed partial record MatchSettingsDto
{
    public bool IsRadarOn { get; set; }

    /// <summary>Real minutes.</summary>
    public float HalfLength { get; set; }

    public MatchDifficultyEnum MatchDifficulty { get; set; }
}
