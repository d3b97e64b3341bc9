using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Levels;

namespace Floodlight.Rehearsal.Players.Campaign;

/// <summary>The arcade match: the career's start, a quick match in a stadium bought for it, and the five training tasks.</summary>
sealed class Arcade(Driver driver)
{
    const int Tries = 5;

    /// <summary>The cheapest stadium on sale, bought on the way to the quick match.</summary>
    const string BoughtStadium = "Buy Crown Arena";

    /// <summary>The quick match, whose win must show on the main menu's wallet as the coins that its result announced.</summary>
    public void PlayAQuickMatch()
    {
        driver.OpenMode("Quick match");
        var coins = ThroughTheTeamPicker(BoughtStadium);
        var announced = PlayMatchUntilWon(SavedGame.ArcadeMatchScreen);
        driver.TapFirst("Home");
        driver.ToMainMenu();
        ResultScreen.Paid(driver, coins, announced, "The quick match");
    }

    /// <summary>The career's two tutorial matches and its first real match, each opened by the win panel's Next.</summary>
    public void PlayTheCareer()
    {
        driver.ToMainMenu();
        var coins = ResultScreen.WalletOnShow(driver);
        driver.OpenMode("Career");
        driver.UntilScene(SavedGame.LevelGridScreen);
        driver.UntilTappable("Level 1");
        driver.Tap("Level 1");
        driver.Tap("Play");
        ThroughTheTeamPicker();

        var announced = 0;
        foreach (var tutorial in (string[])[ArcadeSuite.FirstTutorial, ArcadeSuite.SecondTutorial])
        {
            announced += ArcadeSuite.PlayToResult(driver, tutorial, Skill.Skilled) ?? throw new RehearsalFailure($"The career's {tutorial} was not won.");
            ResultScreen.TakeIn(driver);
            driver.TapFirst("Next");
        }

        announced += PlayMatchUntilWon(SavedGame.ArcadeMatchScreen);
        driver.TapFirst("Home");
        driver.ToMainMenu();
        ResultScreen.Paid(driver, coins, announced, "The career's tutorials and first match");
    }

    public void PlayTheTasks()
    {
        driver.OpenMode("Training");
        driver.UntilScene(SavedGame.LevelGridScreen);
        driver.UntilTappable("Five tasks");
        driver.Tap("Five tasks");

        var suite = new TaskSuite();
        foreach (var task in SavedGame.Tasks)
        {
            var won = false;
            for (var attempt = 0; attempt < Tries && !won; attempt++)
            {
                var last = task == SavedGame.Tasks.Last();
                won = suite.Play(driver, $"{task}", Skill.Skilled, leave: last);
                if (won && last) continue;
                ResultScreen.TakeIn(driver);
                driver.TapFirst(won ? "Next" : "Try again");
            }

            if (!won) throw new RehearsalFailure($"Task {task} was lost {Tries} times.");
        }

        driver.ToMainMenu();
    }

    /// <summary>Takes the teams on offer, buys a stadium if asked to, and plays there.</summary>
    /// <returns>The wallet on show once the stadium is paid for.</returns>
    int ThroughTheTeamPicker(string? stadium = null)
    {
        var coins = 0;
        driver.UntilScene(SavedGame.TeamPickerScreen);
        driver.UntilTappable("Next");
        driver.Tap("Next");
        if (stadium != null)
        {
            driver.UntilTappable(stadium);
            coins = ResultScreen.WalletOnShow(driver);
            driver.Tap(stadium);
            driver.UntilPaid(coins, "the stadium to be paid for");
            coins = ResultScreen.WalletOnShow(driver);
        }

        driver.UntilTappable("Play");
        driver.Tap("Play");
        return coins;
    }

    /// <summary>Plays the match that is opening, and plays it again until it is won.</summary>
    /// <returns>The coins that its win announced.</returns>
    int PlayMatchUntilWon(string scene)
    {
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            driver.UntilScene(scene);
            driver.Until(() => driver.CanTap("Kick off") || driver.CanTap("Stick"), "the intro or the kick-off");
            if (driver.CanTap("Kick off")) driver.Tap("Kick off");
            var won = ArcadeSuite.PlayMatch(driver, Skill.Skilled);
            ResultScreen.TakeIn(driver);
            if (won) return ResultScreen.AnnouncedOnShow(driver);
            driver.TapFirst("Try again");
        }

        throw new RehearsalFailure($"A match in '{scene}' was lost {Tries} times.");
    }
}
