using Floodlight.Game.App.Progress;
using Floodlight.Game.Arcade.Match.Tasks;
using Floodlight.Platform.Storage;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Levels;

namespace Floodlight.Rehearsal.Players.Campaign;

/// <summary>The arcade match: the career's start, a quick match in a stadium bought for it, and the five training tasks.</summary>
sealed class Arcade(Driver driver)
{
    const int Tries = 5;

    /// <summary>The cheapest stadium on sale, bought on the way to the quick match.</summary>
    const string BoughtStadium = "Buy Crown Arena";

    public void PlayAQuickMatch()
    {
        driver.OpenMode("Quick match");
        ThroughTheTeamPicker(BoughtStadium);
        PlayMatchUntilWon(SceneNames.ArcadeMatch);
        driver.TapFirst("Home");
        driver.ToMainMenu();
    }

    /// <summary>The career's two tutorial matches and its first real match, each opened by the win panel's Next.</summary>
    public void PlayTheCareer()
    {
        driver.OpenMode("Career");
        driver.UntilScene(SceneNames.LevelGrids);
        driver.UntilTappable("Level 1");
        driver.Tap("Level 1");
        driver.Tap("Play");
        ThroughTheTeamPicker();

        var suite = new ArcadeSuite();
        foreach (var tutorial in (string[])[ArcadeSuite.FirstTutorial, ArcadeSuite.SecondTutorial])
        {
            if (!suite.Play(driver, tutorial, Skill.Skilled)) throw new RehearsalFailure($"The career's {tutorial} was not won.");
            driver.TapFirst("Next");
        }

        PlayMatchUntilWon(SceneNames.ArcadeMatch);
        driver.TapFirst("Home");
        driver.ToMainMenu();
    }

    public void PlayTheTasks()
    {
        driver.OpenMode("Training");
        driver.UntilScene(SceneNames.LevelGrids);
        driver.UntilTappable("Five tasks");
        driver.Tap("Five tasks");

        var suite = new TaskSuite();
        for (var task = TaskNumbers.First; task <= TaskNumbers.Last; task++)
        {
            var won = false;
            for (var attempt = 0; attempt < Tries && !won; attempt++)
            {
                won = suite.Play(driver, $"{task}", Skill.Skilled);
                driver.TapFirst(won ? task == TaskNumbers.Last ? "Home" : "Next" : "Try again");
            }

            if (!won) throw new RehearsalFailure($"Task {task} was lost {Tries} times.");
        }

        driver.ToMainMenu();
    }

    /// <summary>Takes the teams on offer, buys a stadium if asked to, and plays there.</summary>
    void ThroughTheTeamPicker(string? stadium = null)
    {
        driver.UntilScene(SceneNames.TeamSelection);
        driver.UntilTappable("Next");
        driver.Tap("Next");
        if (stadium != null)
        {
            driver.UntilTappable(stadium);
            var coins = Prefs.GetInt(PrefKeys.MainWallet);
            driver.Tap(stadium);
            driver.Until(() => Prefs.GetInt(PrefKeys.MainWallet) < coins, "the stadium to be paid for");
        }

        driver.UntilTappable("Play");
        driver.Tap("Play");
    }

    /// <summary>Plays the match that is opening, and plays it again until it is won.</summary>
    void PlayMatchUntilWon(string scene)
    {
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            driver.UntilScene(scene);
            driver.Until(() => driver.CanTap("Kick off") || driver.CanTap("Stick"), "the intro or the kick-off");
            if (driver.CanTap("Kick off")) driver.Tap("Kick off");
            if (ArcadeSuite.PlayMatch(driver, Skill.Skilled)) return;
            driver.TapFirst("Try again");
        }

        throw new RehearsalFailure($"A match in '{scene}' was lost {Tries} times.");
    }
}
