/*
 * Reads the steps from a file and performs them in order on one driver, reporting each result. The
 * steps share that driver, so each starts from the state its predecessors left.
 */
using System.CommandLine;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Verbs;

/// <summary>Plays the steps of a file, and stops at the first that fails.</summary>
sealed class PlayVerb : Verb
{
    readonly Argument<FileInfo> file = new Argument<FileInfo>("FILE") { Description = "Steps, one a line." }.AcceptExistingOnly();
    readonly Option<string?> scene = new SceneOption("The scene to start in.");

    public PlayVerb() : base("play", "Plays the steps of a file.")
    {
        Add(file);
        Add(scene);
    }

    protected override bool Rehearse(ParseResult line, Setup setup)
    {
        // The list is filled before the driver opens, so an error in reading the file shows up
        // before any play.
        var steps = Script.StepsOf(File.ReadAllLines(line.GetRequiredValue(file).FullName)).ToList();
        using var driver = new Driver(setup with { Scene = line.GetValue(scene) });
        var script = new Script(driver);
        foreach (var step in steps)
        {
            try
            {
                Report(new { step, result = script.Perform(step) });
            }
            catch (RehearsalFailure failure)
            {
                Report(new { step, result = $"failed: {failure.Account}" });
                // Later steps would start from a state that the file does not expect.
                return false;
            }
        }

        return true;
    }
}
