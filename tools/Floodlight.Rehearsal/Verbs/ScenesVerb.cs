/*
 * Runs SceneCheck on one scene or the whole catalogue, with a new driver for each, and passes only
 * if no scene has faults. A scene with faults does not end the run: each is reported as it
 * finishes, and the verdict is gathered along the way.
 */
using System.CommandLine;
using Floodlight.Content;
using Floodlight.Rehearsal.Checks;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Verbs;

/// <summary>Opens every scene and checks its wiring and its interface.</summary>
sealed class ScenesVerb : Verb
{
    readonly Option<string?> output = new("--out") { Description = "With a window, the folder for a picture of each scene." };
    readonly Option<string?> only = new SceneOption("Check this scene alone.");

    public ScenesVerb() : base("scenes", "Opens every scene, runs it for ten seconds and checks it.")
    {
        Add(output);
        Add(only);
    }

    protected override bool Rehearse(ParseResult line, Setup setup)
    {
        // Without a window --out is ignored, and the null folder becomes a null picture path for
        // each check.
        var folder = setup.InWindow ? line.GetValue(output) : null;
        var sound = true;
        foreach (var scene in line.GetValue(only) is { } name ? [name] : SceneList.Catalogue.Names)
        {
            using var driver = new Driver(setup with { Scene = scene });
            var faults = new SceneCheck(driver).Run(folder == null ? null : Path.Combine(folder, $"{scene}.png"));
            Report(new { scene, faults });
            sound &= faults.Count == 0;
        }

        return sound;
    }
}
