/*
 * Takes one grab of the X display, compares it with the named scene's reference and reports faults
 * and look as one object. It opens no driver, so the scene must already be showing.
 */
using System.CommandLine;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Looks;

namespace Floodlight.Rehearsal.Verbs;

/// <summary>Holds what a window of the X display shows against a scene's reference picture.</summary>
sealed class LookVerb : Verb
{
    readonly Option<string?> scene = new SceneOption("The scene that the window should show.") { Required = true };
    readonly Option<ulong?> windowId = new("--window-id") { Description = "The X window to look at; the whole screen otherwise." };

    public LookVerb() : base("look", "Checks that an X window shows a scene as its reference picture has it.")
    {
        Add(scene);
        Add(windowId);
    }

    protected override bool Rehearse(ParseResult line, Setup setup)
    {
        var name = line.GetRequiredValue(scene)!;
        List<string> faults = [];
        var look = References.Compare(name, ScreenGrab.Of(line.GetValue(windowId)), faults);
        // No look and no fault means that nothing was compared; without this fault the empty list
        // would pass below.
        if (look == null && faults.Count == 0) faults.Add("The window is not of the reference pictures' shape, 16:9.");
        Report(new { scene = name, faults, look });
        return faults.Count == 0;
    }
}
