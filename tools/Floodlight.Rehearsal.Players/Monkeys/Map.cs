using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Monkeys;

/// <summary>
/// What a monkey has learnt of the ways through the game: which place came after the control that it last tapped in another.
/// A place is a scene with the controls that can be tapped there, so that a menu's pages and dialogs are places of their
/// own. It knows no way that it has not taken.
/// </summary>
public sealed class Map
{
    /// <summary>For each place, the places that each of its controls has led to.</summary>
    readonly Dictionary<Place, Dictionary<string, HashSet<Place>>> ways = [];

    /// <summary>For each scene, how often each control of that name has been tapped there, on whatever page or dialog.</summary>
    readonly Dictionary<string, Dictionary<string, int>> tried = [];

    public static Place Of(Sight sight) => new(sight.Screen,
        string.Join("|", sight.Controls.Where(control => control.CanTap).Select(control => control.Name).Distinct().Order(StringComparer.Ordinal)));

    public void Tapped(Place place, string control)
    {
        if (!tried.TryGetValue(place.Screen, out var counts)) tried[place.Screen] = counts = [];
        counts[control] = counts.GetValueOrDefault(control) + 1;
    }

    public int Tries(Place place, string control) => tried.GetValueOrDefault(place.Screen)?.GetValueOrDefault(control) ?? 0;

    public void Went(Place from, string control, Place to)
    {
        if (from == to) return;

        if (!ways.TryGetValue(from, out var controls)) ways[from] = controls = [];
        if (!controls.TryGetValue(control, out var places)) controls[control] = places = [];
        places.Add(to);
    }

    /// <summary>
    /// The controls of <paramref name="place"/> that have led nearest to a scene of <paramref name="goals"/>, by the fewest
    /// taps learnt; none when no way learnt from here reaches one.
    /// </summary>
    public IReadOnlySet<string> Toward(Place place, IReadOnlyCollection<string> goals)
    {
        var taps = TapsTo(goals);
        HashSet<string> best = [];
        var least = int.MaxValue;
        foreach (var (control, places) in ways.GetValueOrDefault(place) ?? [])
        {
            var nearest = places.Min(next => taps.GetValueOrDefault(next, int.MaxValue));
            if (nearest == int.MaxValue || nearest > least) continue;

            if (nearest < least) (best, least) = ([], nearest);
            best.Add(control);
        }

        return best;
    }

    /// <summary>The fewest taps learnt from each place to a scene of the goals, by a search back from them.</summary>
    Dictionary<Place, int> TapsTo(IReadOnlyCollection<string> goals)
    {
        var taps = ways.Values.SelectMany(controls => controls.Values).SelectMany(places => places).Where(to => goals.Contains(to.Screen))
            .Distinct().ToDictionary(goal => goal, _ => 0);
        for (var changed = true; changed;)
        {
            changed = false;
            foreach (var (from, controls) in ways)
            {
                var nearest = controls.Values.SelectMany(places => places)
                    .Min(next => taps.TryGetValue(next, out var count) ? count + 1 : int.MaxValue);
                if (nearest >= taps.GetValueOrDefault(from, int.MaxValue)) continue;

                taps[from] = nearest;
                changed = true;
            }
        }

        return taps;
    }
}

/// <summary>A scene, and the names of the controls that can be tapped there, in order.</summary>
public readonly record struct Place(string Screen, string Controls);
