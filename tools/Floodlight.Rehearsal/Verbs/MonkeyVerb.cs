/*
 * Runs one Monkey on one driver for the time asked, reports what it did and met, and passes only
 * if it recorded neither faults nor dead ends.
 */
using System.CommandLine;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Verbs;

/// <summary>Lets a <see cref="Monkey"/> loose.</summary>
sealed class MonkeyVerb : Verb
{
    readonly Option<float> minutes = new("--minutes") { Description = "Minutes of game time.", Required = true };
    readonly Option<string?> scene = new SceneOption("The scene to start in.");

    public MonkeyVerb() : base("monkey", "Taps, swipes, presses, resizes and backgrounds at random.")
    {
        Add(minutes);
        Add(scene);
    }

    protected override bool Rehearse(ParseResult line, Setup setup)
    {
        using var driver = new Driver(setup with { Scene = line.GetValue(scene), ClosesAds = false });
        var monkey = new Monkey(driver);
        // The option is in minutes and Play is given seconds: 1.5 becomes 90. The findings are
        // read only after it returns.
        monkey.Play(line.GetValue(minutes) * 60);
        Report(new { inputs = monkey.Inputs, scenesSeen = monkey.ScenesSeen, faults = monkey.Faults, deadEnds = monkey.DeadEnds });
        return monkey.Faults.Count + monkey.DeadEnds.Count == 0;
    }
}
