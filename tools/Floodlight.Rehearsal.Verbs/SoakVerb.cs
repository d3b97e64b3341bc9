using System.CommandLine;
using System.Diagnostics;
using Floodlight.Desktop.Windowing;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Platform.Scenes;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Matches;
using Floodlight.Rehearsal.Players.Levels;

namespace Floodlight.Rehearsal.Verbs;

/// <summary>
/// Plays each mode's levels in turn with the skilled player, for an hour of game time by default in one launch, each level
/// loaded as a player's Next would load it, and whole 11-a-side matches, computer against computer, one after another by
/// loading the scene afresh; and shows whether memory grows as play goes on.
/// </summary>
sealed class SoakVerb : Verb
{
    /// <summary>The word on the command line for the 11-a-side matches.</summary>
    const string MatchMode = "match";

    /// <summary>Game minutes after which the readings count as settled, with what the mode makes once made.</summary>
    const double SettledMinutes = 10;

    /// <summary>The share by which the last reading may stand above the settled one.</summary>
    const double AllowedGrowth = 0.1;

    readonly Option<double> minutes = new("--minutes") { Description = "Game minutes in each mode.", DefaultValueFactory = _ => 60 };

    readonly Option<string[]> modes = new Option<string[]>("--mode")
    {
        Description = "Soak these modes alone.",
        AllowMultipleArgumentsPerToken = true,
    }.AcceptOnlyFromAmong([.. Modes]);

    static IEnumerable<string> Modes => [.. LevelsVerb.Suites.Select(suite => suite.Mode), MatchMode];

    public SoakVerb() : base("soak", "Plays each mode's levels over and over and reports memory as play goes on.")
    {
        Add(minutes);
        Add(modes);
    }

    protected override bool Rehearse(ParseResult line, Setup setup)
    {
        var sound = true;
        var chosen = line.GetValue(modes) is [_, ..] named ? named : [.. Modes];
        setup = setup with { KeepsLaunch = true };
        foreach (var suite in LevelsVerb.Suites.Where(suite => chosen.Contains(suite.Mode)))
        {
            using var driver = new Driver(setup);
            sound &= Soak(suite.Mode, driver, line.GetValue(minutes), suite.Levels.Count,
                (round, _) => PlayLevel(suite, driver, round));
        }

        if (chosen.Contains(MatchMode))
        {
            using var driver = MatchRig.Open(setup, userPlays: false, quick => MatchRig.DrawTeams(quick, setup.Seed));
            sound &= Soak(MatchMode, driver, line.GetValue(minutes), 1, (round, read) => PlayMatch(driver, round, read));
        }

        return sound;
    }

    /// <returns>The level's name, and whether it was won.</returns>
    static (string, bool) PlayLevel(ILevelSuite suite, Driver driver, int round)
    {
        var level = suite.Levels[round % suite.Levels.Count];
        suite.Open(driver, level);
        return (level, suite.Play(driver, level, Skill.Skilled));
    }

    /// <param name="read">Takes a reading in play, named for the match; called each game minute.</param>
    /// <returns>The match's number and score, and whether it reached full time.</returns>
    static (string, bool) PlayMatch(Driver driver, int round, Action<string> read)
    {
        if (round > 0) driver.NextMatch();

        var name = $"match {round + 1}";
        // Readings fall on whole game minutes of the soak, so that one falls at the settling minute.
        var (ends, nextReading) = (driver.GameSeconds + MatchVerb.LongestMatch, Math.Floor(driver.GameSeconds / 60 + 1) * 60);
        while (!MatchRig.IsOver && driver.GameSeconds < ends)
        {
            driver.Step();
            if (driver.GameSeconds < nextReading) continue;

            read(name);
            nextReading += 60;
        }

        var match = MatchManager.Instance;
        return ($"{name}, {match.TeamHome.Goals}-{match.TeamAway.Goals}", MatchRig.IsOver);
    }

    /// <param name="lap">Rounds in which every level is played once.</param>
    /// <param name="playOne">Plays the round of that number to its end, saying what it was and whether it was won; it may
    /// take readings on the way.</param>
    static bool Soak(string mode, Driver driver, double minutes, int lap, Func<int, Action<string>, (string Level, bool Won)> playOne)
    {
        var faults = new HashSet<string>();
        var readings = new List<Reading>();
        for (var round = 0; driver.GameSeconds < minutes * 60; round++)
        {
            string? level = null;
            bool? won = null;
            try
            {
                (level, won) = playOne(round, name => Take(name, null));
            }
            catch (RehearsalFailure failure)
            {
                faults.Add(failure.Account);
            }

            Take(level, won);

            void Take(string? level, bool? won)
            {
                var reading = Read(round, driver.GameSeconds / 60);
                readings.Add(reading);
                Report(new
                {
                    mode,
                    level,
                    scene = Scene.Name,
                    won,
                    gameMinutes = Math.Round(reading.GameMinutes, 1),
                    managedBytes = reading.ManagedBytes,
                    nativeBytes = reading.NativeBytes,
                    residentBytes = reading.ResidentBytes,
                });
            }
        }

        var laps = Laps.Of(readings, lap);
        Report(new
        {
            mode,
            settledAtMinute = laps?.Settled[0].GameMinutes is { } settled ? Math.Round(settled, 1) : (double?)null,
            managed = Figures(readings, laps, reading => reading.ManagedBytes),
            native = readings[0].NativeBytes is null ? null : Figures(readings, laps, reading => reading.NativeBytes ?? 0),
            resident = Figures(readings, laps, reading => reading.ResidentBytes),
            faults,
        });
        // A soak too short for two laps after the settling has nothing to compare, and fails only on faults.
        return faults.Count == 0 && (laps is null || laps.Growth(reading => reading.ManagedBytes) <= AllowedGrowth &&
            laps.Growth(reading => reading.NativeBytes ?? 0) <= AllowedGrowth);
    }

    /// <summary>Bytes at the first reading, at the settled lap and at the last, and the growth between those two.</summary>
    static object Figures(List<Reading> readings, Laps? laps, Func<Reading, long> bytes) => laps is null
        ? new { start = bytes(readings[0]), end = bytes(readings[^1]) }
        : new { start = bytes(readings[0]), settled = laps.Settled.Max(bytes), end = laps.Last.Max(bytes), growth = laps.Growth(bytes) };

    static Reading Read(int round, double gameMinutes)
    {
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        GC.WaitForPendingFinalizers();
        using var process = Process.GetCurrentProcess();
        return new(round, gameMinutes, managed, NativeHeap.BytesInUse(), process.WorkingSet64);
    }

    sealed record Reading(int Round, double GameMinutes, long ManagedBytes, long? NativeBytes, long ResidentBytes);

    /// <summary>
    /// The readings of the first lap from <see cref="SettledMinutes"/> on, and of the last lap. Each level holds its own
    /// amount, so only the highest over whole laps compare like with like.
    /// </summary>
    sealed record Laps(List<Reading> Settled, List<Reading> Last)
    {
        /// <returns>Null when the soak was too short for two laps apart after the settling.</returns>
        public static Laps? Of(List<Reading> readings, int lap)
        {
            var from = readings.FindIndex(reading => reading.GameMinutes >= SettledMinutes);
            if (from < 0) return null;

            var (firstRound, lastRound) = (readings[from].Round, readings[^1].Round);
            if (lastRound - lap < firstRound + lap - 1) return null;

            return new([.. readings.Skip(from).TakeWhile(reading => reading.Round < firstRound + lap)],
                [.. readings.Where(reading => reading.Round > lastRound - lap)]);
        }

        /// <summary>The share by which the last lap's highest stands above the settled lap's.</summary>
        public double Growth(Func<Reading, long> bytes)
        {
            var (from, to) = (Settled.Max(bytes), Last.Max(bytes));
            return from == 0 ? 0 : Math.Round((double)(to - from) / from, 3);
        }
    }
}
