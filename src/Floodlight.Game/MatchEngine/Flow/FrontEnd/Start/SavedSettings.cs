using Floodlight.Game.MatchEngine.Core.Data;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.Start;

/// <summary>What a settings file must hold to be used: the choices that the screens offer, and volumes from 0 to 1.</summary>
public static class SavedSettings
{
    static readonly float[] HalfLengths = [3, 4, 5];

    public static bool IsUsable(SettingsDto settings) =>
        settings is { MatchSettings: { } match, SoundSettings: { } sound }
        && HalfLengths.Contains(match.HalfLength)
        && Enum.IsDefined(match.MatchDifficulty)
        && IsVolume(sound.MusicVolume) && IsVolume(sound.SfxVolume);

    static bool IsVolume(float value) => value is >= 0 and <= 1;
}
