/*
 * Runs one random player in this process, or several as child processes of the same tool. A lone
 * run drives the game for the given minutes and fails on faults or dead ends. A group run starts a
 * child per seed, echoes its JSON lines and gathers the scenes from its final report, then sets
 * their union against the scenes within a monkey's reach. Children come back through the lone
 * path, because their command line names neither --seeds nor --side-by-side.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Monkeys;

namespace Floodlight.Rehearsal.Verbs;

/// <summary>Lets a <see cref="Monkey"/> loose, or several side by side.</summary>
sealed class MonkeyVerb : Verb
{
    readonly Option<float> minutes = new("--minutes") { Description = "Minutes of game time.", Required = true };
    readonly Option<string?> scene = new SceneOption("The scene to start in.");

    readonly Option<int> sideBySide = new("--side-by-side")
    {
        Description = "Monkeys to let loose at once, each in a process and with a random seed of its own, to hunt dead ends "
            + "and faults that no run has met yet.",
    };

    readonly Option<int[]> seeds = new("--seeds")
    {
        Description = "Monkeys to let loose at once, one for each of these seeds. Together they must reach every scene that a "
            + "player can, but those that a random player cannot.",
        AllowMultipleArgumentsPerToken = true,
    };

    public MonkeyVerb() : base("monkey", "Taps, swipes, presses, resizes and backgrounds at random.")
    {
        Add(minutes);
        Add(scene);
        Add(sideBySide);
        Add(seeds);
    }

    /// <summary>A new one each run, so that runs together try more of the game; it is printed first, to replay a run.</summary>
    protected override int DefaultSeed => Random.Shared.Next(1, int.MaxValue);

    /// <summary>
    /// The seeds win over --side-by-side when both are given, and an empty list or a count of zero
    /// or less falls through to the next choice. Only a chosen list of seeds must reach every
    /// scene; random ones merely report what they missed.
    /// </summary>
    protected override bool Rehearse(ParseResult line, Setup setup) => line.GetValue(seeds) is { Length: > 0 } chosen
        ? LetLoose(chosen, line, mustReach: true)
        : line.GetValue(sideBySide) is > 0 and var count
            ? LetLoose([.. Enumerable.Range(0, count).Select(_ => DefaultSeed)], line, mustReach: false)
            : LetLoose(line, setup);

    bool LetLoose(ParseResult line, Setup setup)
    {
        // Printed before the driver opens, so that the seed is known even if the run dies before
        // its last report.
        Report(new { seed = setup.Seed });
        using var driver = new Driver(setup with { Scene = line.GetValue(scene), ClosesAds = false, LoggedErrorsAreFaults = true });
        var monkey = new Monkey(driver);
        monkey.Play(line.GetValue(minutes) * 60);
        Report(new
        {
            seed = setup.Seed,
            inputs = monkey.Inputs,
            scenesSeen = monkey.ScenesSeen,
            faults = monkey.Faults,
            deadEnds = monkey.DeadEnds,
            longestPlays = monkey.LongestPlays.ToDictionary(play => play.Key, play => Math.Round(play.Value)),
        });
        return monkey.Faults.Count + monkey.DeadEnds.Count == 0;
    }

    /// <summary>
    /// Runs the monkeys as processes of this tool, passes on what they print, and holds what they reached together; with
    /// <paramref name="mustReach"/>, they fail unless together they reached every scene within a monkey.
    /// </summary>
    bool LetLoose(int[] seedsOfEach, ParseResult line, bool mustReach)
    {
        var reached = new SortedSet<string>(StringComparer.Ordinal);
        // Guards both the console and the set of reached scenes, since a task per child writes to
        // them.
        var printing = new Lock();
        var monkeys = seedsOfEach.Select(seedOfOne => Task.Run(() =>
        {
            using var monkey = Process.Start(Itself(line, seedOfOne))!;
            // The output is read to its end before waiting for the exit; a child whose pipe filled
            // up with nobody reading would never finish.
            for (var printed = monkey.StandardOutput.ReadLine(); printed != null; printed = monkey.StandardOutput.ReadLine())
            {
                lock (printing)
                {
                    Console.WriteLine(printed);
                    // Each line a child prints must be JSON. Anything else throws in this task and
                    // comes out of Result below. Lines without scenesSeen, such as the seed's, are
                    // only passed on.
                    using var report = JsonDocument.Parse(printed);
                    if (report.RootElement.TryGetProperty("scenesSeen", out var seen))
                        reached.UnionWith(seen.EnumerateArray().Select(name => name.GetString()!));
                }
            }

            monkey.WaitForExit();
            return monkey.ExitCode == 0;
        })).ToArray();

        // Waits for every child, so the set can be read below without the lock.
        var sound = Task.WhenAll(monkeys).Result.All(each => each);
        List<string> notReached = [.. Reach.WithinAMonkey.Except(reached)];
        Report(new { scenesReached = reached, notReached, beyondAMonkey = Reach.BeyondAMonkey });
        // Two children that both exit with zero but miss one scene fail under --seeds and pass
        // under --side-by-side.
        return sound && (notReached.Count == 0 || !mustReach);
    }

    ProcessStartInfo Itself(ParseResult line, int seedOfOne)
    {
        var host = Environment.ProcessPath!;
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true };
        // Started through the dotnet host, the process path is the host's own, so the assembly
        // must come first among the arguments.
        if (Path.GetFileNameWithoutExtension(host) == "dotnet") start.ArgumentList.Add(typeof(MonkeyVerb).Assembly.Location);
        // Only minutes, seed and scene are handed on; a child takes its defaults for other
        // options. The invariant culture writes 1.5 as 1.5, not 1,5, whatever the machine's
        // locale.
        string[] arguments =
        [
            "monkey", "--minutes", line.GetValue(minutes).ToString(CultureInfo.InvariantCulture),
            "--seed", seedOfOne.ToString(CultureInfo.InvariantCulture),
        ];
        foreach (var argument in line.GetValue(scene) is { } first ? [.. arguments, "--scene", first] : arguments)
            start.ArgumentList.Add(argument);
        return start;
    }
}
