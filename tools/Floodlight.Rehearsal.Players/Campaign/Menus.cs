using Floodlight.Platform.Input;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Levels;

namespace Floodlight.Rehearsal.Players.Campaign;

/// <summary>The ways through the shell that every leg of the campaign takes.</summary>
static class Menus
{
    /// <summary>From a fresh launch to the main menu, past the boot and splash screens.</summary>
    public static void ToMainMenu(this Driver driver)
    {
        driver.UntilScene(SavedGame.MainMenuScreen);
        driver.UntilTappable("Play");
    }

    /// <summary>From the main menu through the mode carousel to a mode's own screen.</summary>
    public static void OpenMode(this Driver driver, string card)
    {
        driver.ToMainMenu();
        driver.Tap("Play");

        // The carousel shows a few cards at a time.
        driver.Until(() =>
        {
            if (!driver.CanTap(card) && driver.CanTap("Next modes")) driver.Tap("Next modes");
            return driver.CanTap(card);
        }, $"the card '{card}'");
        driver.Tap(card);
        if (driver.WaitFor(() => driver.CanTap("Close"), 2)) driver.Press(Key.Enter);
    }

    public static void UntilTappable(this Driver driver, string name, float seconds = 30) =>
        driver.Until(() => driver.CanTap(name), $"'{name}' to be tappable", seconds);

    /// <summary>Taps the first of the controls that can be tapped.</summary>
    /// <returns>Its name.</returns>
    public static string TapFirst(this Driver driver, params string[] names)
    {
        driver.Until(() => names.Any(driver.CanTap), $"one of {string.Join(", ", names)}");
        var name = names.First(driver.CanTap);
        driver.Tap(name);
        return name;
    }

    /// <summary>Waits for the wallet on show to fall below what it stood at: something was paid for.</summary>
    public static void UntilPaid(this Driver driver, int coins, string what) =>
        driver.Until(() => ResultScreen.Wallet(driver.Look()) < coins, what);
}
