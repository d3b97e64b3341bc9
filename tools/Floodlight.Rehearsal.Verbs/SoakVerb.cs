using System.CommandLine;
using System.Diagnostics;
using Floodlight.Platform.Scenes;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Levels;

namespace Floodlight.Rehearsal.Verbs;

/// <summary>
/// Plays each mode's levels in turn with the skilled player, for an hour of game time by default in one launch, each level
/// loaded as a player's Next would load it, and shows whether memory grows as play goes on.
/// </summary>
sealed class SoakVerb : Verb
{
    /// <summary>Game minutes after which the readings count as settled, with what the mode makes once made.</summary>
    const double SettledMinutes = 10;

    /// <summary>The share by which the last reading may stand above the settled one.</summary>
    const double AllowedGrowth = 0.1;

    readonly Option<double> minutes = new("--minutes") { Description = "Game minutes in each mode.", DefaultValueFactory = _ => 60 };

    readonly Option<string[]> modes = new Option<string[]>("--mode")
    {
        Description = "Soak these modes alone.",
        AllowMultipleArgumentsPerToken = true,
    }.AcceptOnlyFromAmong([.. LevelsVerb.Suites.Select(suite => suite.Mode)]);

    public SoakVerb() : base("soak", "Plays each mode's levels over and over and reports memory as play goes on.")
    {
        Add(minutes);
        Add(modes);
    }

    protected override bool Rehearse(ParseResult line, Setup setup)
    {
        var sound = true;
        var chosen = line.GetValue(modes) is [_, ..] named ? named : [.. LevelsVerb.Suites.Select(suite => suite.Mode)];
        foreach (var suite in LevelsVerb.Suites.Where(suite => chosen.Contains(suite.Mode)))
            sound &= Soak(suite, setup, line.GetValue(minutes));
        return sound;
    }

    static bool Soak(ILevelSuite suite, Setup setup, double minutes)
    {
        using var driver = new Driver(setup with { KeepsLaunch = true });
        var faults = new HashSet<string>();
        Reading? settled = null, latest = null;
        for (var round = 0; driver.GameSeconds < minutes * 60; round++)
        {
            var level = suite.Levels[round % suite.Levels.Count];
            bool? won = null;
            try
            {
                suite.Open(driver, level);
                won = suite.Play(driver, level, Skill.Skilled);
            }
            catch (RehearsalFailure failure)
            {
                faults.Add(failure.Account);
            }

            latest = Read(driver.GameSeconds / 60);
            if (settled is null && latest.GameMinutes >= SettledMinutes) settled = latest;
            Report(new
            {
                mode = suite.Mode,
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
        Report(new { mode = suite.Mode, settledAtMinute = settled?.GameMinutes, growth, faults });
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
