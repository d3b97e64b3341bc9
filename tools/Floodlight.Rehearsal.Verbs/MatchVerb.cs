/*
 * Runs either full matches or a set of staged moments, as --stage decides. For full matches each
 * seed gets a driver of its own, which is stepped frame by frame while a tally watches, until the
 * match is over, time runs out or a rehearsal failure breaks in; one report per match follows. The
 * staged path opens a single driver for all its moments and ignores --count, --user and
 * --difficulty.
 */
using System.CommandLine;
using System.Diagnostics;
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Matches;
using Floodlight.Rehearsal.Players.Matches;

namespace Floodlight.Rehearsal.Verbs;

/// <summary>Plays whole 11-a-side matches.</summary>
sealed class MatchVerb : Verb
{
    /// <summary>Seconds of game time after which a match counts as stuck.</summary>
    internal const float LongestMatch = 1800;

    readonly Option<int> count = new("--count") { Description = "How many matches, on consecutive seeds.", DefaultValueFactory = _ => 1 };
    readonly Option<bool> user = new("--user") { Description = "A scripted user plays the home side by stick and buttons." };

    readonly Option<bool> stage = new("--stage") { Description = "Stages each restart, save, dive, tackle, change of ends and extra time instead." };
    readonly Option<DirectoryInfo?> output = new("--out") { Description = "With --stage and --window, a picture of each." };

    readonly Option<MatchDifficultyEnum> difficulty = new("--difficulty")
    {
        Description = "The computer's strength.",
        DefaultValueFactory = _ => MatchDifficultyEnum.Normal,
    };

    public MatchVerb() : base("match", "Plays whole 11-a-side matches, computer against computer.")
    {
        Add(count);
        Add(user);
        Add(difficulty);
        Add(stage);
        Add(output);
    }

    /// <summary>
    /// With seed 5 and --count 3 the seeds are 5, 6 and 7. Counting the failures, rather than
    /// stopping at the first, lets the later seeds play and report too. A count of zero plays
    /// nothing and passes.
    /// </summary>
    protected override bool Rehearse(ParseResult line, Setup setup) => line.GetValue(stage)
        ? Stage(setup, line.GetValue(output))
        : Enumerable.Range(setup.Seed, line.GetValue(count))
        .Count(seed => !Play(setup with { Seed = seed }, line.GetValue(user), line.GetValue(difficulty))) == 0;

    static bool Stage(Setup setup, DirectoryInfo? pictures)
    {
        pictures?.Create();
        using var driver = MatchStagings.Open(setup);
        try
        {
            // A failure leaves this loop for good, so later stagings do not run, while reports
            // already made stand.
            foreach (var staged in new MatchStagings(driver, pictures?.FullName).Run()) Report(new { staged });
            return true;
        }
        catch (RehearsalFailure failure)
        {
            Report(new { faults = new[] { failure.ToString() } });
            return false;
        }
    }

    static bool Play(Setup setup, bool userPlays, MatchDifficultyEnum difficulty)
    {
        var watch = Stopwatch.StartNew();
        using var driver = MatchRig.Open(setup, userPlays, quick =>
        {
            quick.settings.MatchDifficulty = difficulty;
            MatchRig.DrawTeams(quick, setup.Seed);
        });
        // Without --user the player stays null and the loop only steps and watches.
        var (match, tally, player) = (MatchManager.Instance, new MatchTally(), userPlays ? new StickPlayer(driver) : null);
        List<string> faults = [];
        try
        {
            while (!MatchRig.IsOver && driver.GameSeconds < LongestMatch)
            {
                // The user acts before the step and the tally looks after it, so the tally sees
                // the frame just played.
                player?.Think();
                driver.Step();
                tally.Watch(setup.FrameSeconds);
            }
        }
        catch (RehearsalFailure failure)
        {
            // The failure ends play but not the report, which still gives the score and tally up
            // to that point.
            faults.Add(failure.ToString());
        }

        Report(new
        {
            seed = setup.Seed,
            finished = MatchRig.IsOver,
            home = match.TeamHome.Goals,
            away = match.TeamAway.Goals,
            shots = tally.Shots,
            saves = tally.Saves,
            passes = tally.Passes,
            passesCompleted = tally.PassesCompleted,
            tackles = tally.Tackles,
            throwIns = tally.ThrowIns,
            corners = tally.Corners,
            goalKicks = tally.GoalKicks,
            longestStall = MathF.Round(tally.LongestStall, 1),
            gameSeconds = Math.Round(driver.GameSeconds),
            wallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 2),
            faults,
        });
        // A match cut off by the time limit has no faults, so being over is checked as well.
        return MatchRig.IsOver && faults.Count == 0;
    }
}
