using Floodlight.Art.Grounds;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Storage;

namespace Floodlight.Content.App.Teams;

/// <summary>The stadiums of the arcade match. They are stored by number, from 1.</summary>
public static class HomeGrounds
{
    /// <summary>In coins, in the order of <see cref="Stadiums"/>.</summary>
    public static IReadOnlyList<int> Prices { get; } = [0, 1000, 2500, 5000, 8000];

    /// <summary>The chosen stadium as <see cref="Stadiums"/> counts them, from 0; the first when none has been chosen.</summary>
    public static int ChosenIndex => Math.Clamp(Prefs.GetInt(PrefKeys.SelectedStadium) - 1, 0, Prices.Count - 1);

    public static Weather ChosenWeather => WeatherChoice.Current switch
    {
        PrefKeys.Night => Weather.Night,
        PrefKeys.Rain => Weather.Rain,
        _ => Weather.Day,
    };
}
