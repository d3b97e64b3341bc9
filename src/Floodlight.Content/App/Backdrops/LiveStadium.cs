using Floodlight.Art.Grounds;
using Floodlight.Content.App.Teams;
using Floodlight.Game.App.Props.Scrolling;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.App.Backdrops;

/// <summary>The stadium behind a menu, rebuilt whenever the player chooses another one or other weather.</summary>
sealed class LiveStadium : Component
{
    (int Index, Weather Weather) shown;

    /// <summary>A stadium that is being looked at in place of the chosen one, counted from 0.</summary>
    public int? Preview { get; set; }

    public Venue Venue { get; private set; } = null!;

    (int, Weather) Wanted => (Preview ?? HomeGrounds.ChosenIndex, HomeGrounds.ChosenWeather);

    public static LiveStadium Build()
    {
        var stadium = new SceneObject("Live stadium").Add(new LiveStadium());
        stadium.Raise();
        return stadium;
    }

    protected override void OnFrame()
    {
        if (shown == Wanted) return;

        Venue.Root.Destroy();
        Scene.Build(Raise);
    }

    Venue Raise()
    {
        shown = Wanted;
        Venue = Stadiums.Build(shown.Index, shown.Weather, PitchSize.Regulation);
        Venue.Boards.Object.Add(new AdsMover { scrollSpeed = 0.02f });
        return Venue;
    }
}
