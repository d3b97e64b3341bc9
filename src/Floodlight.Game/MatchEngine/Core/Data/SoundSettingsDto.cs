using MemoryPack;

namespace Floodlight.Game.MatchEngine.Core.Data;

/// <summary>How loud the match engine is.</summary>
[MemoryPackable]
public sealed partial record SoundSettingsDto
{
    public bool IsSoundOn { get; set; }
    public float MusicVolume { get; set; }
    public float SfxVolume { get; set; }
}
