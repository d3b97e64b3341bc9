using Floodlight.Game.App.Progress;
using Floodlight.Platform.Storage;
using Floodlight.Rehearsal.Checks.Reading;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Tests.Rehearsal;

public sealed class ReadingTests
{
    /// <summary>The main menu's coin bar, read against a value that the wallet, and so the bar, catches up with late.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(0.3f, true)]
    [InlineData(1, false)]
    public void AReadingMayLagItsValueByHalfASecond(float lagSeconds, bool passes)
    {
        using var game = new Driver(new Setup { Scene = SceneNames.MainMenu });
        var owed = 0;
        var reader = new Reader([new([SceneNames.MainMenu], "the coin bar", "Coins/Amount", () => $"{Wallet.Coins + owed}")]);
        game.Watch(reader);
        game.Wait(2);

        owed = 500;
        var run = Record.Exception(() =>
        {
            game.Wait(lagSeconds);
            Prefs.SetInt(PrefKeys.MainWallet, Wallet.Coins + owed);
            owed = 0;
            game.Wait(1);
        });

        Assert.Equal(passes, run == null);
        if (!passes) Assert.Contains("the coin bar reads", Assert.IsType<RehearsalFailure>(run).Message);
        Assert.Equal(passes ? [] : ["the coin bar"], reader.Unproven);
    }

    /// <summary>A power bought in the store is charged its price on show; coins taken with no such price on show fail the run.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(123, false)]
    public void AChargeMustMatchAPriceOnShow(int overcharge, bool passes)
    {
        using var game = new Driver(new Setup { Scene = SceneNames.MainMenu });
        var charges = new Charges();
        game.Watch(charges);
        game.Step();
        Prefs.SetInt(PrefKeys.MainWallet, 5000);
        game.Tap("Powers");
        game.Until(() => game.CanTap("Smoke"), "the powers store");
        game.Tap("Smoke");
        game.Until(() => game.CanTap("Buy"), "the Buy button");

        var run = Record.Exception(() =>
        {
            game.Tap("Buy");
            game.Wait(1);
            Prefs.SetInt(PrefKeys.MainWallet, Wallet.Coins - overcharge);
            game.Wait(1);
        });

        Assert.Equal(passes, run == null);
        if (!passes) Assert.Contains("charged 123 coins", Assert.IsType<RehearsalFailure>(run).Message);
        Assert.True(charges.Proven);
    }
}
