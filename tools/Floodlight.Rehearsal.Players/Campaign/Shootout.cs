using Floodlight.Content.Shooting.Penalty;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Storage;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Levels;

namespace Floodlight.Rehearsal.Players.Campaign;

/// <summary>The ten levels of the penalty shoot-out, taken one after the other from its level grid, and its powers store.</summary>
sealed class Shootout(Driver driver)
{
    /// <summary>Tries at one level before the campaign gives up.</summary>
    const int Tries = 5;

    const string CheapestPower = "Smoke";

    public void PlayAllLevels()
    {
        driver.OpenMode("Penalties");
        driver.UntilScene(SceneNames.LevelGrids);
        driver.UntilTappable("Level 1");
        driver.Tap("Level 1");
        driver.Tap("Play");

        var suite = new PenaltySuite();
        foreach (var level in PenaltyLevels.All)
        {
            var won = false;
            for (var attempt = 0; attempt < Tries && !won; attempt++)
            {
                won = suite.Play(driver, $"{level.Number}", Skill.Skilled);
                if (driver.WaitFor(() => driver.CanTap("Collect"), 3)) driver.Tap("Collect");
                driver.TapFirst(won ? level == PenaltyLevels.All[^1] ? "Home" : "Next" : "Retry");
                driver.Wait(1);
            }

            if (!won) throw new RehearsalFailure($"Penalty level {level.Number} was lost {Tries} times.");
        }

        driver.ToMainMenu();
    }

    public void BuyAPower()
    {
        driver.ToMainMenu();
        driver.Tap("Powers");
        driver.UntilTappable(CheapestPower);
        driver.Tap(CheapestPower);
        driver.TapFirst("Buy");
        driver.Until(() => Prefs.GetFlag(CheapestPower), $"'{CheapestPower}' to be bought");
        driver.TapFirst("Back", "Close");
    }
}
