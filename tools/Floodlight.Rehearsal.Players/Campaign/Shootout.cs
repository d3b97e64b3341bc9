using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Levels;

namespace Floodlight.Rehearsal.Players.Campaign;

/// <summary>
/// The ten levels of the penalty shoot-out, taken one after the other from its level grid, and its powers store. The leg
/// counts the levels won as their win screens say, and holds the wallet after them to the coins they announced.
/// </summary>
sealed class Shootout(Driver driver)
{
    /// <summary>Tries at one level before the campaign gives up.</summary>
    const int Tries = 5;

    const string CheapestPower = "Smoke";

    public void PlayAllLevels()
    {
        driver.OpenMode("Penalties");
        driver.Until(() => driver.Look().Screen == SavedGame.LevelGridScreen, "the level grid");
        var before = ResultScreen.WalletOnShow(driver, "the level grid");
        driver.UntilTappable("Level 1");
        driver.Tap("Level 1");
        driver.Tap("Play");

        var (suite, announced) = (new PenaltySuite(), 0);
        foreach (var level in SavedGame.PenaltyLevels)
        {
            var (last, drawn) = (level == SavedGame.PenaltyLevels[^1], false);
            int? won = null;
            for (var attempt = 0; attempt < Tries && won == null && !drawn; attempt++)
            {
                won = suite.PlayToResult(driver, Skill.Skilled);
                ResultScreen.TakeIn(driver);

                // A draw pays nothing but leads on as a win does; on the last level its Next plays it again.
                var onward = won != null ? last ? "Home" : "Next" : driver.WaitFor(() => driver.CanTap("Retry"), 3) ? "Retry" : "Next";
                driver.TapFirst(onward);
                driver.Wait(1);
                drawn = won == null && onward == "Next" && !last;
            }

            if (won == null && !drawn) throw new RehearsalFailure($"Penalty level {level} was lost {Tries} times.");
            announced += won ?? 0;
        }

        // The last level's Home leads to the main menu, whose header shows the same wallet.
        driver.ToMainMenu();
        ResultScreen.Paid(driver, before, announced, "The shoot-out");
    }

    /// <summary>Buys the cheapest power; the store's wallet shows it paid for.</summary>
    public void BuyAPower()
    {
        driver.ToMainMenu();
        driver.Tap("Powers");
        driver.UntilTappable(CheapestPower);
        var coins = ResultScreen.WalletOnShow(driver, "the powers store");
        driver.Tap(CheapestPower);
        driver.TapFirst("Buy");
        driver.UntilPaid(coins, $"'{CheapestPower}' to be paid for");
        driver.TapFirst("Back", "Close");
    }
}
