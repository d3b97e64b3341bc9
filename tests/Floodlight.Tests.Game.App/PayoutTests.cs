/*
 * Checks that rewards offered for an ad are paid once when it is watched, and not when it is
 * closed early or fails to load. Cases crosses the payouts with the three ad outcomes; the test
 * then opens the screen, follows the road to the reward button and compares the stored key before
 * and after. Open builds the result dialog and the bonus bar itself, on top of the main menu.
 */
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Rewards;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Storage;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.App;

public sealed class PayoutTests : MenuTest
{
    /// <summary>
    /// Pays is the rise in the key's value, so the flags and the level counters can be tested just
    /// like coins.
    /// </summary>
    static readonly (string Screen, string Road, string Key, int Pays)[] Payouts =
    [
        ("title", "Free coins > Watch for 500", "Total_Coins", 500),
        ("result", "Double", "Total_Coins", 500),
        ("Career", "Unlock Level 2", "Unlocked_Levels_Of_Panel1", 1),
        ("title", "Play > Next modes > Next modes > Quick match > Open now", "IsTrainingModeCompleted", 1),
        ("title", "Play > Next modes > Next modes > Career > Try it once", "CareerModenlock", 1),
        ("teams", "Put the cup on show", "UnlockTrophy", 1),
        ("title", "Powers > Tornado > Unlock", "Tornado", 1),
        ("penalty", "Unlock Level 3", "UnlockPenalityAd", 2),
        ("teams", "Get coins > Watch for 500", "Total_Coins", 500),
        ("bonus", "Multiply", "Total_Coins", 1000),
    ];

    public static IEnumerable<object[]> Cases =>
        from payout in Payouts
        from ad in (string[])["watched", "closed early", "never loaded"]
        select new object[] { payout.Screen, payout.Road, payout.Key, ad, ad == "watched" ? payout.Pays : 0 };

    [Theory, MemberData(nameof(Cases))]
    public void APayoutComesOnceAndOnlyForAWatchedAd(string screen, string road, string key, string ad, int pays)
    {
        var outcome = ad == "never loaded" ? "noFill" : "fill";
        // Has to be written before Open, which restarts the game, so that the new run meets this
        // outcome.
        File.WriteAllText(Game.World.Data.PathOf(ServiceSettings.FileName),
            $$"""{"ads": {"rewarded": {"outcome": "{{outcome}}"} } }""");
        Open(screen);
        Tap(road);
        // Read after the road, so that what its taps change is left out of the difference.
        var before = Prefs.GetInt(key);

        Game.ClosesAds = false;
        // The driver no longer closes ads, so the test chooses the moment: seven seconds is too
        // soon to earn the reward, twenty is enough.
        Game.Wait(ad == "closed early" ? 7 : 20);
        if (ad != "never loaded") Tap("Close ad");
        // Leaves time for a late or repeated payout to show up in the difference.
        Game.Wait(10);

        Assert.Equal(pays, Prefs.GetInt(key) - before);
    }

    [Fact]
    public void TheBonusCanBeDeclinedForLessAndItsOfferRunsOut()
    {
        Open("bonus");
        Game.Wait(15);
        Assert.True(Game.IsVisible("Time's up!") && !Game.CanTap("Multiply"));
        // Asks for the multiplied score after time has run out. It must pay nothing, as the final
        // 250 comes from Enough alone.
        TemPlate.Instance!.GetScore();
        Tap("Enough");
        Expect.All(Wallet.Coins.Is(250), Game.IsVisible("Bonus").Is(false));
    }

    void Open(string screen)
    {
        if (screen is ModeWords.Career or ModeWords.Penalty) OpenGrid(screen);
        else Game.Restart(screen == "teams" ? SceneNames.TeamSelection : SceneNames.MainMenu);
        Game.Wait(1);

        if (screen == "result") Scene.Build(() => Canvases.New(order: 1).Dialog("Result", 640).LevelReward());
        if (screen != "bonus") return;

        var bar = Scene.Build(() => Canvases.New(order: 1).MultiplierBar());
        // The light moves along the bar, so the amount depends on when Multiply is tapped. Waiting
        // for 5x makes the expected 1000 repeatable.
        Game.Until(() => bar.btn5x_center.Active, "the light to reach 5x");
    }
}
