using Floodlight.Platform.Input;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Levels;
using Floodlight.Rehearsal.Players.Matches;

namespace Floodlight.Rehearsal.Players.Campaign;

/// <summary>An 11-a-side match from the front end's title, through both halves (and extra time, if it comes), and home.</summary>
sealed class FullMatch(Driver driver)
{
    /// <summary>Seconds of game time; longer than a match of the longest halves, with extra time.</summary>
    const float LongestMatch = 3600;

    public void PlayAMatch()
    {
        driver.OpenMode("11-a-side");
        driver.UntilScene(SavedGame.MatchFrontEndScreen);
        driver.Wait(1);
        driver.Press(Key.Enter);
        driver.UntilTappable("Kick off");
        driver.Tap("Kick off");
        driver.UntilTappable("Continue");
        driver.Tap("Continue");
        driver.UntilTappable("Continue");
        driver.Tap("Continue");
        driver.UntilTappable("Continue");
        driver.Tap("Continue");
        driver.UntilVisible("Tap or press any key to start", 60);
        driver.Press(Key.Enter);

        var user = new StickPlayer(driver);
        driver.Until(() =>
        {
            foreach (var name in (string[])["Skip", "Second half", "Extra time"])
            {
                if (driver.CanTap(name)) driver.Tap(name);
            }

            if (driver.CanTap("Play again")) return true;
            if (driver.CanTap("Pause")) user.Think();
            return false;
        }, "the result", LongestMatch);

        ResultScreen.TakeIn(driver);
        driver.Tap("Quit");
        driver.UntilTappable("Main menu");
        driver.Tap("Main menu");
        driver.ToMainMenu();
    }
}
