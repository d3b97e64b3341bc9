/*
 * Earns free coins in the main and the challenge wallet when each is almost full, and expects the
 * balance to stop at the largest int.
 */
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Storage;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Tests.Game.App;

public sealed class WalletTests
{
    [Theory]
    [InlineData(SceneNames.MainMenu, "Free coins > Watch for 500", PrefKeys.MainWallet)]
    [InlineData(SceneNames.ChallengeMenu, "Free coins", PrefKeys.ChallengeWallet)]
    public void AFullWalletStaysFullInsteadOfWrappingRound(string scene, string road, string wallet)
    {
        using var game = new Driver(new Setup { Scene = scene });
        // One below the maximum, so a reward of 2 or more would overflow to a negative balance.
        Prefs.SetInt(wallet, int.MaxValue - 1);
        foreach (var control in road.Split(" > ")) game.Tap(control);
        game.Wait(10);

        Assert.Equal(int.MaxValue, Prefs.GetInt(wallet));
    }
}
