using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
namespace Floodlight.Game.App.Progress;

/// <summary>The weather of the arcade match, stored as one flag for each kind.</summary>
public static class WeatherChoice
{
    static readonly string[] Keys = [PrefKeys.Rain, PrefKeys.Day, PrefKeys.Night];

    /// <summary>The key of the chosen weather. Should several be set, night wins over day and day over rain.</summary>
    public static string? Current =>
        Prefs.GetFlag(PrefKeys.Night) ? PrefKeys.Night
        : Prefs.GetFlag(PrefKeys.Day) ? PrefKeys.Day
        : Prefs.GetFlag(PrefKeys.Rain) ? PrefKeys.Rain
        : null;

    public static void Choose(string chosen)
    {
        foreach (var key in Keys) Prefs.SetFlag(key, key == chosen);
    }

    /// <summary>With no weather stored, the markers stay as the scene has them.</summary>
    public static void Mark(SceneObject day, SceneObject night, SceneObject rain)
    {
        if (Current is { } key)
            (day.Active, night.Active, rain.Active) = (key == PrefKeys.Day, key == PrefKeys.Night, key == PrefKeys.Rain);
    }
}
