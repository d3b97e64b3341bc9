/*
 * Photographs the MatchDay scene from each of its views in every kind of weather, with one scene
 * opened per weather.
 */
using Floodlight.Art.Grounds;

namespace Floodlight.Rehearsal.Gallery;

/// <summary>Players, ground and light together, at full size.</summary>
sealed class MatchDayExhibit : IExhibit
{
    public void Show(Studio studio)
    {
        foreach (var weather in Enum.GetValues<Weather>())
        {
            studio.Open(() => MatchDay.Build(weather));
            studio.Wait(2);
            foreach (var (name, from, at, fieldOfView) in MatchDay.Views)
            {
                studio.Aim(from, at, fieldOfView);
                // The view "pitch level" by day becomes "match-day-day-pitch-level".
                studio.Save($"match-day-{weather}-{name}".Replace(' ', '-').ToLowerInvariant(), studio.Photograph(1280, 720));
            }
        }
    }
}
