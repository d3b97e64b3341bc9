using Floodlight.Platform.Input;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Levels;

namespace Floodlight.Rehearsal.Players.Campaign;

/// <summary>The first things that a new player meets: consent, the profile and the daily gift.</summary>
sealed class Shell(Driver driver)
{
    const string PlayerName = "Rehearsal Kid", BoughtFlag = "Ghana";

    /// <summary>Letters; more than any name that the game offers before the player types one.</summary>
    const int LongestDefaultName = 24;

    public void GiveConsent()
    {
        driver.UntilTappable("Accept");
        driver.Tap("Accept");
        driver.ToMainMenu();
    }

    public void NameThePlayer()
    {
        driver.ToMainMenu();
        driver.Tap("Profile");
        driver.UntilTappable("Name");
        driver.Tap("Name");
        for (var letter = 0; letter < LongestDefaultName; letter++) driver.Press(Key.Backspace);
        driver.Type(PlayerName);
        driver.Tap("Flag of Japan");
        driver.Tap("Continue");
        driver.Until(() => driver.IsVisible(PlayerName), "the main menu to greet the player by name");
    }

    /// <summary>A flag from the country picker behind the captains, paid for in coins.</summary>
    public void BuyAFlag()
    {
        driver.ToMainMenu();
        driver.Tap("My captain");
        driver.UntilTappable("Change country");
        driver.Tap("Change country");
        driver.UntilTappable(BoughtFlag);
        var coins = ResultScreen.WalletOnShow(driver);
        driver.Tap(BoughtFlag);
        driver.TapFirst("Buy");
        driver.UntilPaid(coins, $"the flag of {BoughtFlag} to be paid for");
        driver.TapFirst("Back");
        driver.ToMainMenu();
    }

    public void ClaimTheDailyGift()
    {
        driver.ToMainMenu();

        // The gift offers itself when it is ready.
        if (!driver.WaitFor(() => driver.CanTap("Claim"), 3)) driver.Tap("Daily gift");
        driver.UntilTappable("Claim");
        var coins = ResultScreen.WalletOnShow(driver);
        driver.Tap("Claim");
        driver.Until(() => ResultScreen.Wallet(driver.Look()) > coins, "the gift to be paid");
        driver.TapFirst("Collect");
    }
}
