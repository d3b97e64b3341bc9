using System.CommandLine;
using System.Diagnostics;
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
            sound &= Soak(suite.Mode, driver, line.GetValue(minutes), round => PlayLevel(suite, driver, round));
        }

        if (chosen.Contains(MatchMode))
        {
            using var driver = MatchRig.Open(setup, userPlays: false, quick => MatchRig.DrawTeams(quick, setup.Seed));
            sound &= Soak(MatchMode, driver, line.GetValue(minutes), round => PlayMatch(driver, round));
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

    /// <returns>The match's number and score, and whether it reached full time.</returns>
    static (string, bool) PlayMatch(Driver driver, int round)
    {
        if (round > 0) driver.NextMatch();

        var ends = driver.GameSeconds + MatchVerb.LongestMatch;
        while (!MatchRig.IsOver && driver.GameSeconds < ends) driver.Step();
        var match = MatchManager.Instance;
        return ($"match {round + 1}, {match.TeamHome.Goals}-{match.TeamAway.Goals}", MatchRig.IsOver);
    }

    /// <param name="playOne">Plays the round of that number to its end, saying what it was and whether it was won.</param>
    static bool Soak(string mode, Driver driver, double minutes, Func<int, (string Level, bool Won)> playOne)
    {
        var faults = new HashSet<string>();
        Reading? settled = null, latest = null;
        for (var round = 0; driver.GameSeconds < minutes * 60; round++)
        {
            string? level = null;
            bool? won = null;
            try
            {
                (level, won) = playOne(round);
            }
            catch (RehearsalFailure failure)
            {
                faults.Add(failure.Account);
            }

            latest = Read(driver.GameSeconds / 60);
            if (settled is null && latest.GameMinutes >= SettledMinutes) settled = latest;
            Report(new
            {
                mode,
                level,
                scene = Scene.Name,
                won,
                gameMinutes = Math.Round(latest.GameMinutes, 1),
                managedBytes = latest.ManagedBytes,
                residentBytes = latest.ResidentBytes,
            });
        }

        var growth = settled is null || latest is null ? null : new
        {
            managed = Growth(settled.ManagedBytes, latest.ManagedBytes),
            resident = Growth(settled.ResidentBytes, latest.ResidentBytes),
        };
        Report(new { mode, settledAtMinute = settled?.GameMinutes, growth, faults });
        return faults.Count == 0 && (growth is null || growth.managed <= AllowedGrowth && growth.resident <= AllowedGrowth);
    }

    static double Growth(long from, long to) => from == 0 ? 0 : Math.Round((double)(to - from) / from, 3);

    static Reading Read(double gameMinutes)
    {
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        GC.WaitForPendingFinalizers();
        using var process = Process.GetCurrentProcess();
        return new(gameMinutes, managed, process.WorkingSet64);
    }

    sealed record Reading(double GameMinutes, long ManagedBytes, long ResidentBytes);
}
