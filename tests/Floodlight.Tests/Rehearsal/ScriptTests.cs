/*
 * Plays one script of steps in separate processes and compares their printed output, so nothing
 * static can be shared between the runs.
 */
using System.Diagnostics;

namespace Floodlight.Tests.Rehearsal;

public sealed class ScriptTests
{
    [Fact]
    public void TheSameSeedAndInputGiveTheSameGameInTwoProcesses()
    {
        var steps = Path.GetTempFileName();
        File.WriteAllLines(steps,
        [
            "until visible Hand", "swipe 0.5 0.17 0.56 0.6 0.3 0.1", "until visible In goal", "hold Left 1", "wait 60", "texts",
            "pref previousName",
        ]);

        // The runs go side by side, but AsOrdered keeps the results in seed order: the first two
        // are seed 5, the last is seed 6.
        string[] runs = [.. ((int[])[5, 5, 6]).AsParallel().AsOrdered().Select(seed => Play(steps, seed))];
        File.Delete(steps);

        Assert.Equal(runs[0], runs[1]);
        Assert.NotEqual(runs[0], runs[2]);
    }

    static string Play(string steps, int seed)
    {
        string[] arguments = [typeof(Driver).Assembly.Location, "play", steps, "--scene", "Penalty Mode Scene", "--seed", $"{seed}"];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // The output is read to its end before the wait, as a child blocked on a full pipe would
        // never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, output);
        return output;
    }
}
