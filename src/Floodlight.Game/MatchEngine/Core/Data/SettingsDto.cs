using MemoryPack;

namespace Floodlight.Game.MatchEngine.Core.Data;

/// <summary>The record of the settings file.</summary>
[MemoryPackable]
public sealed partial record SettingsDto
{
    public MatchSettingsDto MatchSettings { get; set; } = new();
    public SoundSettingsDto SoundSettings { get; set; } = new();
}
