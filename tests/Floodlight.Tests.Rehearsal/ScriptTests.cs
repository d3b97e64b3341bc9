/*
 * Checks that a scripted game is repeatable by running the rehearsal tool in separate processes
 * and comparing what they print. Play writes Steps to a file, starts the tool on it with a seed,
 * language and frame rate, and returns its output. The tests run these processes in parallel and
 * expect equal text, except where the seed differs.
 */
using System.Diagnostics;
using System.Reflection;

namespace Floodlight.Tests.Rehearsal;

public sealed class ScriptTests
{
    static readonly string[] Steps =
    [
        "until visible Hand", "swipe 0.5 0.17 0.56 0.6 0.3 0.1", "until visible In goal", "hold Left 1", "wait 60", "texts",
        "pref previousName",
    ];

    [Fact]
    public void TheSameSeedAndInputGiveTheSameGameInTwoProcesses()
    {
        // AsOrdered keeps results in the order of the seeds, so the last run is the one with seed
        // 6.
        string[] runs = [.. ((int[])[5, 5, 6]).AsParallel().AsOrdered().Select(seed => Play(seed))];

        Assert.Equal(runs[0], runs[1]);
        Assert.NotEqual(runs[0], runs[2]);
    }

    /// <summary>Numbers that read or print in the user's culture, or words that change case in Turkish, would show here.</summary>
    [Fact]
    public void TheGamePlaysTheSameUnderAGermanAndATurkishCultureAndAtThirtyFramesASecond()
    {
        (string Language, int Rate)[] machines = [("C.UTF-8", 60), ("de_DE.UTF-8", 60), ("tr_TR.UTF-8", 60), ("C.UTF-8", 30)];
        string[] runs = [.. machines.AsParallel().AsOrdered().Select(machine => Play(5, machine.Language, machine.Rate))];

        Assert.All(runs[1..], run => Assert.Equal(runs[0], run));
    }

    /// <summary>The rehearsal tool's own executable, as built beside the tests.</summary>
    static string Tool => typeof(ScriptTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "RehearsalTool").Value!;

    static string Play(int seed, string language = "C.UTF-8", int rate = 60)
    {
        // Each run has its own file, so parallel runs cannot delete one another's steps.
        var steps = Path.GetTempFileName();
        File.WriteAllLines(steps, Steps);
        string[] arguments =
            [Tool, "play", steps, "--scene", "Penalty Mode Scene", "--seed", $"{seed}", "--fps", $"{rate}"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, Environment = { ["LANG"] = language } };
        using var process = Process.Start(start)!;
        // Output is read before waiting, because a child that fills the pipe would block and never
        // exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        File.Delete(steps);
        Assert.True(process.ExitCode == 0, output);
        return output;
    }
}
