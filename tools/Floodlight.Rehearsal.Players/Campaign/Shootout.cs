using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Levels;

namespace Floodlight.Rehearsal.Players.Campaign;

/// <summary>
/// The ten levels of the penalty shoot-out, taken one after the other from its level grid, and its powers store. The leg
/// counts the levels won as their win screens say, and holds the wallet on the grid after them to the coins they announced.
/// </summary>
sealed class Shootout(Driver driver)
{
    /// <summary>Tries at one level before the campaign gives up.</summary>
    const int Tries = 5;

    const string CheapestPower = "Smoke";

    public void PlayAllLevels()
    {
        driver.OpenMode("Penalties");
        driver.Until(() => driver.Look().Screen == SavedGame.PenaltyGrid, "the level grid");
        var before = Payout.Coins(driver, "the level grid");
        driver.UntilTappable("Level 1");
        driver.Tap("Level 1");
        driver.Tap("Play");

        var (suite, announced) = (new PenaltySuite(), 0);
        foreach (var level in SavedGame.PenaltyLevels)
        {
            int? won = null;
            for (var attempt = 0; attempt < Tries && won == null; attempt++)
            {
                won = suite.PlayToResult(driver, Skill.Skilled);
                driver.TapFirst(won != null ? level == SavedGame.PenaltyLevels[^1] ? "Home" : "Next" : "Retry");
                driver.Wait(1);
            }

            announced += won ?? throw new RehearsalFailure($"Penalty level {level} was lost {Tries} times.");
        }

        driver.OpenMode("Penalties");
        driver.Until(() => driver.Look().Screen == SavedGame.PenaltyGrid, "the level grid");
        Payout.Check("The shoot-out", before, Payout.Coins(driver, "the level grid"), announced);
        driver.TapFirst("Back");
        driver.ToMainMenu();
    }

    /// <summary>Buys the cheapest power; the store's wallet shows it paid for.</summary>
    public void BuyAPower()
    {
        driver.ToMainMenu();
        driver.Tap("Powers");
        driver.UntilTappable(CheapestPower);
        var coins = Payout.Coins(driver, "the powers store");
        driver.Tap(CheapestPower);
        driver.TapFirst("Buy");
        driver.Until(() => Payout.Coins(driver, "the powers store") < coins, $"'{CheapestPower}' to be paid for");
        driver.TapFirst("Back", "Close");
    }
}
