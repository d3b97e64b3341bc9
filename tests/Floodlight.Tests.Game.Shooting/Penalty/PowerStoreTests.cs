/*
 * Opens the power store from the main menu and checks what a power costs and how its dialog covers
 * the store behind it. Both tests drive a fresh game by name and key, then read the wallet or the
 * controls on show.
 */
using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Penalty.Powers;
using Floodlight.Platform.Input;
using Floodlight.Platform.Storage;
using Floodlight.Rehearsal.Driving;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.Shooting.Penalty;

public sealed class PowerStoreTests
{
    /// <summary>
    /// The price is 1000: exactly that much still buys, while 999 brings the offer to unlock and
    /// leaves the coins alone.
    /// </summary>
    [Theory]
    [InlineData(2000, "Buy", 1000)]
    [InlineData(1000, "Buy", 0)]
    [InlineData(999, "Unlock", 999)]
    public void APowerIsChargedOnceOrUnlockedByAnAd(int coins, string answer, int left)
    {
        using var game = new Driver(new Setup { Scene = SceneNames.MainMenu });
        Wallet.Add(coins);
        game.Tap("Powers");
        game.Tap("Smoke");

        game.Tap(answer);
        StoreUI.Instance!.BuyYes();
        game.Until(() => Prefs.GetFlag("Smoke"), "the power");
        // Confirming again once the power is owned must charge nothing: 2000 coins end at 1000,
        // not 0.
        StoreUI.Instance.BuyYes();

        Assert.Equal(left, Wallet.Coins);
    }

    [Fact]
    public void TheDialogStandsOverTheWholeStoreAndEscClosesItFirst()
    {
        using var game = new Driver(new Setup { Scene = SceneNames.MainMenu });
        game.Tap("Powers");
        game.Tap("Smoke");
        game.Wait(1);
        Assert.False(game.CanTap("Back"), "the store's back button can be clicked past its dialog");

        game.Press(Key.Escape);
        game.Wait(1);
        Expect.All(game.IsVisible("Not enough coins").Is(false), game.CanTap("Thunder").Is(true));

        game.Press(Key.Escape);
        game.Until(() => !game.IsVisible("Shoot-out powers"), "the store to close");
    }
}
