using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Levels;

namespace Floodlight.Rehearsal.Players.Campaign;

/// <summary>
/// The training levels, from the training grid. The first is left by Home, where the main menu's wallet must have risen by
/// the coins that its result announced; each after it is opened by the win panel's Next.
/// </summary>
sealed class Drills(Driver driver)
{
    const int Tries = 5;

    public void PlayAllLevels()
    {
        var coins = OpenLevel(1);
        foreach (var level in SavedGame.TrainingLevels)
        {
            int? announced = null;
            for (var attempt = 0; attempt < Tries && announced == null; attempt++)
            {
                driver.UntilScene(SavedGame.TrainingLevelsScreen);
                if (driver.WaitFor(() => driver.CanTap("Got it"), 3)) driver.Tap("Got it");
                announced = TrainingSuite.PlayToResult(driver, Skill.Skilled);
                if (announced is { } paid && level == 1)
                {
                    driver.Tap("Home");
                    ResultScreen.Paid(driver, coins, paid, "Training level 1");
                    OpenLevel(2);
                    continue;
                }

                driver.TapFirst(announced != null ? "Next" : "Try again");
                driver.Wait(1);
            }

            if (announced == null) throw new RehearsalFailure($"Training level {level} was lost {Tries} times.");
        }
    }

    /// <summary>Opens a level from the training grid.</summary>
    /// <returns>The coins in the wallet on the main menu on the way.</returns>
    int OpenLevel(int level)
    {
        driver.ToMainMenu();
        var coins = ResultScreen.WalletOnShow(driver);
        driver.OpenMode("Training");
        driver.UntilScene(SavedGame.LevelGridScreen);
        driver.UntilTappable($"Level {level}");
        driver.Tap($"Level {level}");
        driver.Tap("Play");
        return coins;
    }
}
