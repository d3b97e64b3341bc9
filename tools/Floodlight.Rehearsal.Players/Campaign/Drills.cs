using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Levels;

namespace Floodlight.Rehearsal.Players.Campaign;

/// <summary>
/// The training levels, from the training grid. The first win is left by Home, where the main menu's wallet must have risen
/// by the coins that its result announced; the first level is then opened again from the grid, since only Next opens the
/// level after it, and each after it is opened by the win panel's Next.
/// </summary>
sealed class Drills(Driver driver)
{
    const int Tries = 5;

    public void PlayAllLevels()
    {
        var (coins, isPaidFor) = (OpenLevel(), false);
        foreach (var level in SavedGame.TrainingLevels)
        {
            int? announced = null;
            for (var attempt = 0; attempt < Tries && announced == null; attempt++)
            {
                driver.UntilScene(SavedGame.TrainingLevelsScreen);
                if (driver.WaitFor(() => driver.CanTap("Got it"), 3)) driver.Tap("Got it");
                announced = TrainingSuite.PlayToResult(driver, Skill.Skilled);
                ResultScreen.TakeIn(driver);
                if (announced is { } paid && !isPaidFor)
                {
                    driver.Tap("Home");
                    ResultScreen.Paid(driver, coins, paid, "Training level 1");
                    (isPaidFor, announced) = (true, null);
                    OpenLevel();
                    continue;
                }

                driver.TapFirst(announced != null ? "Next" : "Try again");
                driver.Wait(1);
            }

            if (announced == null) throw new RehearsalFailure($"Training level {level} was lost {Tries} times.");
        }
    }

    /// <summary>Opens the first level from the training grid.</summary>
    /// <returns>The coins in the wallet on the main menu on the way.</returns>
    int OpenLevel()
    {
        driver.ToMainMenu();
        var coins = ResultScreen.WalletOnShow(driver);
        driver.OpenMode("Training");
        driver.UntilScene(SavedGame.LevelGridScreen);
        driver.UntilTappable("Level 1");
        driver.Tap("Level 1");
        driver.Tap("Play");
        return coins;
    }
}
