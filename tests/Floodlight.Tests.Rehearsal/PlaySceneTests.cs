/*
 * Checks the lists of what a player must see in each play scene, and the reference pictures of
 * play. OnScreenCheck runs each play in a game of its own and returns its faults, which should be
 * none. To show that the check can fail, a second test adds an item the scene lacks. The last
 * compares the references with one another.
 */
using Floodlight.Game.App.Progress;
using Floodlight.Rehearsal.Checks;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Looks;

namespace Floodlight.Tests.Rehearsal;

public sealed class PlaySceneTests
{
    /// <summary>
    /// Only titles are passed as test data; each test looks its play up again, so a title used
    /// twice would make Single throw.
    /// </summary>
    public static TheoryData<string> Plays => [.. PlayScenes.All.Select(play => play.Title)];

    [Theory]
    [MemberData(nameof(Plays))]
    public void EachPlayShowsWhatAPlayerMustSee(string title)
    {
        var play = PlayScenes.All.Single(each => each.Title == title);
        using var game = new Driver(new Setup { Scene = play.Opening });

        var faults = OnScreenCheck.Run(game, play);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    public static TheoryData<string, string> WrongLists => new()
    {
        { SceneNames.Penalty, "the clock" },
        { SceneNames.ArcadeMatch, "the keepers" },
        { SceneNames.StadiumPenalties, "the targets" },
        { SceneNames.FullMatch, "the keepers" },
        { SceneNames.TrainingLevels, "the keepers" },
    };

    /// <summary>A list that asks for what the scene does not show fails at its kick-off, naming what is missing.</summary>
    [Theory]
    [MemberData(nameof(WrongLists))]
    public void APlaySceneWhoseListIsWrongFails(string scene, string what)
    {
        var play = PlayScenes.Of(scene)!;
        var wrong = what switch
        {
            "the clock" => Sighting.Number(what, "Clock"),
            "the keepers" => Sighting.Thing(what, 2, "GoalKeeper"),
            _ => Sighting.Thing(what, "Target"),
        };
        using var game = new Driver(new Setup { Scene = play.Opening });

        // The with expression changes a copy, leaving the shared play as it was. ToResult is
        // cleared because only the kick-off matters here.
        var faults = OnScreenCheck.Run(game, play with { MustSee = [.. play.MustSee, wrong], ToResult = null });

        Assert.Contains(faults, fault => fault.Contains($"'{scene}' at its kick-off does not show {what}"));
    }

    [Fact]
    public void NoReferenceOfPlayPassesAsAnother()
    {
        var references = PlayReferences.All().ToList();

        // Each pair is compared both ways round, since the tolerance used is that of the reference
        // being matched.
        List<string> alike =
        [
            .. from one in references
               from other in references
               where one.Id != other.Id && other.Reference.DistanceTo(one.Reference, reach: 0).Within(one.Tolerance)
               select $"'{other.Id}' passes as '{one.Id}'",
        ];

        // With no references the list of pairs would be empty too, and the test would pass without
        // comparing anything.
        Assert.NotEmpty(references);
        Assert.True(alike.Count == 0, string.Join('\n', alike));
    }
}
