using System.CommandLine;
using Floodlight.Art.Painting;
using Floodlight.Content;
using Floodlight.Platform.Graphics;
using Floodlight.Rehearsal.Checks;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Looks;

namespace Floodlight.Rehearsal.Verbs;

/// <summary>Opens every scene and checks its wiring, its interface and, in a window, its look.</summary>
sealed class ScenesVerb : Verb
{
    readonly Option<string?> output = new("--out") { Description = "With a window, the folder for a picture of each scene." };
    readonly Option<string?> only = new SceneOption("Check this scene alone.");

    readonly Option<bool> remake = new("--remake-references")
    {
        Description = "With a window: keep how each scene looks, over several seeds and window sizes, as its new reference.",
    };

    public ScenesVerb() : base("scenes", "Opens every scene, runs it for ten seconds and checks it.")
    {
        Add(output);
        Add(only);
        Add(remake);
    }

    protected override bool Rehearse(ParseResult line, Setup setup)
    {
        if (line.GetValue(remake) && !setup.InWindow) throw new RehearsalFailure("Reference pictures are made with --window.");

        var sound = true;
        foreach (var scene in line.GetValue(only) is { } name ? [name] : SceneList.Catalogue.Names)
            sound &= line.GetValue(remake) ? RemakeReference(setup, scene) : Check(setup, scene, line.GetValue(output));
        return sound;
    }

    static bool Check(Setup setup, string scene, string? folder)
    {
        var (faults, picture) = Open(setup with { Scene = scene });
        Difference? look = null;
        if (picture != null)
        {
            if (folder != null) picture.SavePng(Path.Combine(folder, $"{scene}.png"));
            look = References.Compare(scene, picture, faults);
        }

        Report(new { scene, faults, look });
        return faults.Count == 0;
    }

    static bool RemakeReference(Setup setup, string scene)
    {
        List<string> faults = [];
        List<Texture> takes = [];
        foreach (var (seed, size, second) in References.Takes)
        {
            var (faultsOfTake, picture) = Open(setup with { Scene = scene, Seed = seed, Size = size }, second);
            faults.AddRange(faultsOfTake.Except(faults));
            if (picture != null) takes.Add(picture);
        }

        if (takes.Count == 0) faults.Add($"'{scene}' hands over before it can be photographed.");
        if (faults.Count > 0)
        {
            Report(new { scene, faults });
            return false;
        }

        var (spread, tolerance) = References.Remake(scene, takes);
        Report(new { scene, faults, spread, tolerance });
        return true;
    }

    static (List<string> Faults, Texture? Picture) Open(Setup setup, int pictureAt = SceneCheck.PictureSecond)
    {
        using var driver = new Driver(setup);
        var check = new SceneCheck(driver) { PictureAt = pictureAt };
        return (check.Run(), check.Picture);
    }
}
