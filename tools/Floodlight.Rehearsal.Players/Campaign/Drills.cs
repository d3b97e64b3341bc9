using Floodlight.Game.App.Progress;
using Floodlight.Game.Arcade.Training;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Levels;

namespace Floodlight.Rehearsal.Players.Campaign;

/// <summary>The training levels, from the training grid, each opened by the win panel's Next.</summary>
sealed class Drills(Driver driver)
{
    const int Tries = 5;

    public void PlayAllLevels()
    {
        driver.OpenMode("Training");
        driver.UntilScene(SceneNames.LevelGrids);
        driver.UntilTappable("Level 1");
        driver.Tap("Level 1");
        driver.Tap("Play");

        var suite = new TrainingSuite();
        for (var level = TrainingLevelNumbers.First; level <= TrainingLevelNumbers.Last; level++)
        {
            var won = false;
            for (var attempt = 0; attempt < Tries && !won; attempt++)
            {
                driver.UntilScene(SceneNames.TrainingLevels);
                if (driver.WaitFor(() => driver.CanTap("Got it"), 3)) driver.Tap("Got it");
                won = suite.Play(driver, $"{level}", Skill.Skilled);
                driver.TapFirst(won ? "Next" : "Try again");
                driver.Wait(1);
            }

            if (!won) throw new RehearsalFailure($"Training level {level} was lost {Tries} times.");
        }
    }
}
