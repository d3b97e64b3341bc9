/*
 * Opens a training level, dismisses its two prompts and reports the same ball to one opponent
 * sphere twice, to check that a single attempt is spent and that the player can go on. The attempt
 * count and the result are read from TrainigGameManager.
 */
using Floodlight.Game.App.Progress;
using Floodlight.Game.Arcade.Training;
using Floodlight.Game.Arcade.Training.Objects;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Tests.Game.Arcade;

public sealed class TrainingLevelTests : IDisposable
{
    readonly Driver game = new(new Setup { Scene = SceneNames.TrainingLevels });

    [Fact]
    public void ABallThatBrushesASphereTwiceInAStepCostsOneAttemptAndTheNextTryRuns()
    {
        game.Tap("Got it");
        game.Tap("OK");
        game.Wait(1);
        var sphere = Scene.FindAll<OpponentSphere>().First();
        var ball = Scene.FindTagged(TrainingTags.Ball)!.Find<Collider>()!;

        // Calling the handler directly puts both entries before any further frame, as when two
        // contacts fall in one step.
        sphere.OnTriggerEntered(ball);
        sphere.OnTriggerEntered(ball);

        Assert.Equal(TrainigGameManager.FullAttempts - 1, TrainigGameManager.Attempts);
        Assert.False(TrainigGameManager.instance!.HasResult);
        game.Tap("Try again");
        game.UntilVisible("OK");
        // A time scale of 1 shows that the retry really runs and is not left frozen.
        Assert.Equal(1, Time.Scale);
    }

    public void Dispose() => game.Dispose();
}
