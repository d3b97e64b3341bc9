/*
 * Names the modes and competitions that can be stored, and passes the current mode straight
 * through to the preferences without a cached copy. Comparisons must respect case: "Career" has a
 * capital, the other modes do not.
 */
using Floodlight.Platform.Storage;

namespace Floodlight.Game.App.Progress;

/// <summary>The words stored under <see cref="PrefKeys.Mode"/> and <see cref="PrefKeys.Competition"/>.</summary>
public static class ModeWords
{
    public const string Training = "training";
    public const string Penalty = "penalty";
    public const string Career = "Career";
    public const string Quick = "quick";

    public const string Friendly = "Friendly";

    public static string Current
    {
        get => Prefs.GetString(PrefKeys.Mode);
        set => Prefs.SetString(PrefKeys.Mode, value);
    }
}
