using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Challenge.Levels;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Levels;

namespace Floodlight.Rehearsal.Players.Campaign;

/// <summary>The swipe-shot challenges: the futsal penalty series that the training hands over to, and the two shops.</summary>
sealed class Challenges(Driver driver)
{
    const int Tries = 5;

    /// <summary>A player takes in each result before going on, long enough to hear its jingle through.</summary>
    const float ResultSeconds = 5;

    /// <summary>From the level where the end of training leaves the player, to the last one, whose Next opens the career.</summary>
    public void PlayTheFutsalSeries()
    {
        var (suite, tries) = (new ChallengeSuite(), 0);
        while (!Prefs.GetFlag(PrefKeys.PenaltySeriesCompleted))
        {
            driver.UntilScene(SceneNames.FutsalPenalties);
            driver.Until(() => GameManager_new.Instance is { IsDecided: false }, "a new kick of the series");
            var (manager, level) = (GameManager_new.Instance!, save_data.instance.PenaltyLevel + 1);
            var won = suite.Play(driver, $"futsal-penalty-{level}", Skill.Skilled);
            if (!won && ++tries == Tries) throw new RehearsalFailure($"Futsal penalty level {level} was lost {Tries} times.");

            var onward = won ? "Next" : "Retry";
            driver.Until(() =>
            {
                // The winning kick's replay comes first; a player skips it.
                if (driver.CanTap("Skip")) driver.Tap("Skip");
                return driver.CanTap(onward);
            }, $"'{onward}'", 60);
            driver.Wait(ResultSeconds);
            driver.Tap(onward);
            driver.Until(() => GameManager_new.Instance != manager, "the level to close");
            if (won) tries = 0;
        }

        driver.ToMainMenu();
    }

    /// <summary>A ball and a kicker, bought with the challenges' own coins on the way into a level.</summary>
    public void BuyABallAndAKicker()
    {
        driver.OpenMode("Challenges");
        driver.UntilScene(SceneNames.ChallengeMenu);
        driver.TapFirst("Stadium");
        driver.UntilScene(SceneNames.ChallengeKickers);
        Buy(driver.TapFirst("Comet"));
        driver.TapFirst("Next");
        driver.UntilTappable("Next kicker");
        driver.Tap("Next kicker");
        Buy("kicker");
        driver.TapFirst("Play");
        driver.UntilScene(SceneNames.ChallengeLevels);

        // Each Back goes one screen up: to the shop, the challenge menu and the main menu.
        driver.Until(() =>
        {
            if (driver.CanTap("Back")) driver.Tap("Back");
            return Scene.Name == SceneNames.MainMenu;
        }, "the way back to the main menu");
        driver.ToMainMenu();
    }

    void Buy(string what)
    {
        var coins = save_data.instance.Coins;
        driver.TapFirst("Buy");
        driver.Until(() => save_data.instance.Coins < coins, $"the {what} to be paid for");
    }
}
