using System.Text.RegularExpressions;
using Floodlight.Platform.Hosting;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Checks.Reading;

/// <summary>
/// Reads the <see cref="Readings"/> off the screen at every frame and holds each against the game's value. A text may lag its
/// value by <see cref="Grace"/>, as a counter that is drawn a moment late; longer, and the run fails.
/// </summary>
public sealed partial class Reader(IReadOnlyList<Reading> readings) : IWitness
{
    /// <summary>Seconds.</summary>
    const double Grace = 0.5;

    readonly Dictionary<Reading, Tally> tallies = readings.ToDictionary(reading => reading, _ => new Tally());

    public Reader() : this(Readings.All) { }

    public void Launched(World world)
    {
        foreach (var tally in tallies.Values) tally.WrongSince = null;
    }

    public void Stepped(Driver driver)
    {
        var scene = Platform.Scenes.Scene.Name;
        IReadOnlyList<Written>? texts = null;
        foreach (var (reading, tally) in tallies)
        {
            if (!reading.IsReadIn(scene) || reading.Expected() is not { } expected) continue;

            texts ??= driver.Read();
            var wrong = Shown(texts, reading).FirstOrDefault(read => read != Spaces().Replace(expected, " ").Trim());
            if (wrong == null)
            {
                if (!Shown(texts, reading).Any()) continue;
                tally.First ??= expected;
                tally.WrongSince = null;
                tally.MatchedAMovedValue |= expected != tally.First || !reading.Moves;
                continue;
            }

            tally.WrongSince ??= driver.GameSeconds;
            if (driver.GameSeconds - tally.WrongSince > Grace)
                throw new RehearsalFailure(
                    $"In '{scene}' at {driver.GameSeconds:0.0} s {reading.What} reads \"{wrong}\" where the game has \"{expected}\".");
        }
    }

    /// <summary>What each display of a reading says: the texts of one display, which share their path, read left to right.</summary>
    static IEnumerable<string> Shown(IReadOnlyList<Written> texts, Reading reading) =>
        from text in texts
        where reading.Reads(text)
        group text by text.Path into display
        select Spaces().Replace(string.Join(' ', display.OrderBy(text => text.Area.X).Select(text => text.Value)), " ").Trim();

    /// <summary>The readings that were never seen right at a value other than their first: those that this run did not prove.</summary>
    public IEnumerable<string> Unproven => tallies.Where(pair => !pair.Value.MatchedAMovedValue).Select(pair => pair.Key.What);

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();

    sealed class Tally
    {
        public string? First;
        public double? WrongSince;
        public bool MatchedAMovedValue;
    }
}
