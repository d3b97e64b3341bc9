/*
 * Runs SceneCheck on every scene in the catalogue, each in a game of its own, and compares the
 * joined faults with an empty text so that a failure prints them.
 */
using Floodlight.Content;
using Floodlight.Rehearsal.Checks;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Tests.Rehearsal;

public sealed class SceneCheckTests
{
    public static TheoryData<string> Scenes => [.. SceneList.Catalogue.Names];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EverySceneIsSound(string scene)
    {
        using var game = new Driver(new Setup { Scene = scene });

        Assert.Equal("", string.Join('\n', new SceneCheck(game).Run()));
    }
}
