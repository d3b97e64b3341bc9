/*
 * Checks scenes one by one, or, with --remake-references, stores new reference pictures for them.
 * A check opens the scene, runs the on-screen checks of its play and compares pictures: an
 * ordinary scene by the one taken after opening, a play scene by the moments of its takes. Faults
 * from all these gather in lists, and an empty list is what makes a scene or take sound. Remaking
 * shoots several times first and stores only when no shot brought a fault.
 */
using System.CommandLine;
using Floodlight.Art.Painting;
using Floodlight.Content;
using Floodlight.Platform.Graphics;
using Floodlight.Rehearsal.Checks;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Looks;

namespace Floodlight.Rehearsal.Verbs;

/// <summary>Opens every scene and checks its wiring, its interface, what a player sees in its play and, in a window, its look.</summary>
sealed class ScenesVerb : Verb
{
    readonly Option<string?> output = new("--out") { Description = "With a window, the folder for a picture of each scene and each moment of play." };
    readonly Option<string?> only = new SceneOption("Check this scene alone.");

    readonly Option<bool> remake = new("--remake-references")
    {
        Description = "With a window: keep how each scene looks, and each moment of play, as its new reference.",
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
        // The &= runs its right side even once sound is false, so one bad scene does not keep the
        // rest from being checked.
        foreach (var scene in line.GetValue(only) is { } name ? [name] : SceneList.Catalogue.Names)
            sound &= line.GetValue(remake) ? RemakeReference(setup, scene) : Check(setup, scene, line.GetValue(output));
        return sound;
    }

    /// <summary>A play scene is looked at in its play, in each of its takes; any other as it stands once opened.</summary>
    static bool Check(Setup setup, string scene, string? folder)
    {
        var play = PlayScenes.Of(scene);
        var (faults, picture) = Open(setup with { Scene = scene });
        foreach (var each in PlayScenes.AllOf(scene))
        {
            // Each play gets a fresh driver without a window, started at its own opening, so that
            // none inherits another's state.
            using var game = new Driver(setup with { Scene = each.Opening, InWindow = false });
            faults.AddRange(OnScreenCheck.Run(game, each));
        }

        Difference? look = null;
        // The opening picture of a play scene is neither saved nor compared; its takes are,
        // further down.
        if (picture != null && play == null)
        {
            if (folder != null) picture.SavePng(Path.Combine(folder, $"{scene}.png"));
            look = References.Compare(scene, picture, faults);
        }

        Report(new { scene, faults, look });
        var sound = faults.Count == 0;
        if (setup.InWindow && play != null)
        {
            foreach (var take in PlayTakes.Of(scene)) sound &= CheckTake(setup, take, folder);
        }

        return sound;
    }

    static bool CheckTake(Setup setup, PlayTake take, string? folder)
    {
        List<string> faults = [];
        var pictures = take.Shoot(setup, faults);
        foreach (var (moment, picture) in pictures)
        {
            var id = take.Id(moment);
            // Faults from the shooting and from earlier moments are already in the list, so only
            // growth past this count belongs to this moment. With 1 before and 2 after, this
            // picture is kept beside its reference; with 1 and 1 it is not.
            var before = faults.Count;
            var look = PlayReferences.Compare(id, picture, faults);
            if (folder != null) picture.SavePng(Path.Combine(folder, $"{id}.png"));
            if (folder != null && faults.Count > before) PlayReferences.KeepBeside(id, picture, folder);
            Report(new { take = id, look });
        }

        if (faults.Count > 0) Report(new { take = take.Id("all"), faults });
        return faults.Count == 0;
    }

    static bool RemakeReference(Setup setup, string scene)
    {
        // The take is remade on the left of &&, so a failed take does not stop the ones after it.
        if (PlayScenes.Of(scene) != null) return PlayTakes.Of(scene).Aggregate(true, (sound, take) => RemakeTake(setup, take) && sound);

        List<string> faults = [];
        List<Texture> takes = [];
        foreach (var (seed, size, second) in References.Takes)
        {
            var (faultsOfTake, picture) = Open(setup with { Scene = scene, Seed = seed, Size = size }, second);
            // The same fault in several takes is listed once.
            faults.AddRange(faultsOfTake.Except(faults));
            if (picture != null) takes.Add(picture);
        }

        // A take without a picture is passed over; it is a fault only when none gave one.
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

    static bool RemakeTake(Setup setup, PlayTake take)
    {
        List<string> faults = [];
        // The repeats share one fault list, so a fault in any of them stops the whole take from
        // being stored.
        List<Dictionary<string, Texture>> repeats = [.. Enumerable.Range(0, PlayReferences.Repeats).Select(_ => take.Shoot(setup, faults))];
        if (faults.Count > 0)
        {
            Report(new { take = take.Id("all"), faults = faults.Distinct() });
            return false;
        }

        foreach (var moment in repeats[0].Keys)
        {
            // The first repeat's moments index all the others, so every repeat must hold the same
            // ones or the lookup throws.
            var (spread, tolerance) = PlayReferences.Remake(take.Id(moment), [.. repeats.Select(pictures => pictures[moment])]);
            Report(new { take = take.Id(moment), spread, tolerance });
        }

        return true;
    }

    static (List<string> Faults, Texture? Picture) Open(Setup setup, int pictureAt = SceneCheck.PictureSecond)
    {
        using var driver = new Driver(setup with { DrawsAsItPlays = false });
        var check = new SceneCheck(driver) { PictureAt = pictureAt };
        // The order matters: the tuple is evaluated from left to right, so the picture is read
        // only after the run that takes it. It may be null.
        return (check.Run(), check.Picture);
    }
}
