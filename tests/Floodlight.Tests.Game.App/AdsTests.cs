/*
 * Tests when ads load, show and stay away, using the ad service, clock and scene that ShellTest
 * sets up. A test sets the service's behaviour through Hub.Settings, asks for ads through the
 * game's managers, moves time on with Stage.Wait and looks at Hub.Ads.Showing. The waits are
 * chosen to fall just before and just after a deadline, so a changed delay in the game needs new
 * numbers here.
 */
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Analytics;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Services.Ads;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Visuals;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.App;

public sealed class AdsTests : ShellTest
{
    static AdsManager Ads => AdsManager.Instance!;

    /// <summary>
    /// Waits grow to a ceiling of 64 seconds: rewarded ads double from 2, while the two
    /// interstitial units get there in larger jumps. An empty list means that a failed load is not
    /// tried again.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Rewarded, "house-rewarded", new[] { 2, 4, 8, 16, 32, 64, 64 })]
    [InlineData(AdFormat.Interstitial, "house-interstitial", new[] { 2, 32, 64, 64 })]
    [InlineData(AdFormat.Interstitial, "house-forced", new[] { 4, 64, 64 })]
    [InlineData(AdFormat.AppOpen, "house-app-open", new int[0])]
    [InlineData(AdFormat.Banner, "house-banner", new int[0])]
    public void FailedLoadsAreRetriedEverMoreSlowly(AdFormat format, string unit, int[] expectedGaps)
    {
        List<float> failures = [];
        Hub.Settings.Ads.For(format).Outcome = AdOutcome.NoFill;
        // One format can serve several units, as interstitials do, so failures of the other unit
        // are left out.
        Hub.Ads.Callbacks(format).Happened += (_, failed) => failures.AddRange(failed == unit ? [Time.Now] : []);

        // Ten spare seconds let the last expected failure arrive but are too short for another gap
        // of 64.
        Stage.Wait(expectedGaps.Sum() + 10);

        // Pairing each failure with the next gives the gaps, and the cast drops the fraction of a
        // second that frames add.
        Assert.Equal(expectedGaps, failures.Zip(failures.Skip(1), (earlier, later) => (int)(later - earlier)));
    }

    /// <param name="story">What happens in turn; a star after it means that an app-open ad follows.</param>
    [Theory]
    [InlineData("return* return* return*")]
    [InlineData("interstitial return*")]
    [InlineData("rewarded return*")]
    public void AReturnFromTheBackgroundShowsAnAdButAReturnFromAnAdDoesNot(string story)
    {
        // With no rest required between app-open ads, three returns in a row can each bring one.
        Hub.Settings.Ads.AppOpen.RestSeconds = 0;
        Stage.Wait(1);
        foreach (var step in story.Split(' '))
        {
            if (step == "interstitial") Ads.ShowInterstitialAd();
            if (step == "rewarded") Ads.ShowRewardedAds();
            // Only a return step really goes into the background; for the ad steps both calls pass
            // false.
            Stage.World.SetBackground(BackgroundCause.Minimised, step.StartsWith("return", StringComparison.Ordinal));
            Stage.World.SetBackground(BackgroundCause.Minimised, false);

            // Six seconds outlast the five-second break that comes before a rewarded ad.
            Stage.Wait(6);
            Assert.Equal(step.EndsWith('*'), Hub.Ads.Showing!.Format == AdFormat.AppOpen);
            Hub.Ads.Close();
            Stage.Wait(2);
            // Closing an ad also brings the player back to the game, and that return must not
            // bring up another ad.
            Assert.Null(Hub.Ads.Showing);
        }
    }

    [Fact]
    public void ASecondRewardRequestRestartsTheBreakWhichRunsDuringAPause()
    {
        Stage.Wait(1);
        // Game time stands still from here, so the break can only end if it is timed apart from
        // it.
        Time.Scale = 0;
        Ads.ShowRewardedAds();
        Stage.Wait(2);
        Ads.ShowRewardedAds();

        // The break lasts five seconds from the second request. At this point 6.9 have passed
        // since the first, which would have shown its ad already.
        Stage.Wait(4.9f);
        Assert.True(Ads.RewardAdBreak.Active && Hub.Ads.Showing == null);
        Stage.Wait(0.2f);
        Assert.True(!Ads.RewardAdBreak.Active && Hub.Ads.Showing != null);
    }

    [Fact]
    public void AForcedAdDuringARewardedBreakDoesNotCostTheReward()
    {
        Add(new RewardManager { _ID = RewardIds.StoreCoins });
        Stage.Wait(1);
        Ads.ShowRewardedAds();
        Stage.Wait(1);
        // The forced ad opens one second into the break and is closed a second later, while the
        // rewarded ad is still to come.
        Ads.ShowInterstitialForce();
        Stage.Wait(1);
        Hub.Ads.Close();

        Stage.Wait(8);

        Assert.Equal(500, Wallet.Coins);
        // Two impressions prove that the rewarded ad was shown as well, and not merely paid out.
        Assert.Equal(2, Events.Count(name => name == "ad_impression"));
    }

    [Fact]
    public void TheForcedAdComesOnceAfterItsCountdownAndWaitsForOpenPanels()
    {
        var timer = Add(new TimerAd_ForcedAd { adBreak = Hidden(), TimmerText = Add(new Text()) });
        SceneObject[] panels =
            [.. Enumerable.Range(0, 2).Select(_ => Hidden().With(new TimerForceAdoEnable { ForceAdOff = timer.Object }))];
        Stage.Wait(20.5f);
        panels.SetActive(true);
        // One panel is still open, so closing this one must not set the timer going again.
        panels[0].Active = false;
        Stage.Wait(60);
        panels[1].Active = false;

        // Counted from the closing of the last panel, the countdown reads 3 after 5.5 seconds and
        // the ad comes between 7.9 and 8.1.
        Stage.Wait(5.5f);
        Expect.All(timer.adBreak!.Active.Is(true), timer.TimmerText!.Value.Is("3"));
        Stage.Wait(2.4f);
        Assert.Null(Hub.Ads.Showing);
        Stage.Wait(0.2f);
        Assert.Equal("house-forced", Hub.Ads.Showing?.Unit);

        Hub.Ads.Close();
        // A wait far longer than the first one shows that the forced ad does not come round again.
        Stage.Wait(200);
        Assert.Null(Hub.Ads.Showing);
    }

    [Theory]
    [InlineData("{\"force_ad_football_kestro\": 45.9}", 45)]
    [InlineData("{\"force_ad_football_kestro\": -5}", -5)]
    [InlineData("{\"another\": true}", 30)]
    [InlineData("{\"force_ad_football_kestro\": \"abc\"}", 30)]
    [InlineData("{\"force_ad_football_kestro\": null}", 30)]
    [InlineData("garbage", 30)]
    public void OnlyAFetchedIntervalReplacesTheDefault(string file, int expected)
    {
        // The file plays the part of the remote settings. A number is taken with its fraction cut
        // off, so 45.9 gives 45, and even -5 is accepted; a missing key, text, null or unreadable
        // JSON leaves 30.
        File.WriteAllText(Stage.World.Data.PathOf(FileRemoteConfig.FileName), file);
        FirebaseInitializer.instance!.FetchDataAsync();
        Stage.Wait(1);
        Assert.Equal(expected, TimerClass.Instance!.GamePlayAdInterval);
    }

    [Fact]
    public void TheCounterThreadEndsWithTheLaunch()
    {
        Stage.Step();
        var timer = TimerClass.Instance!;
        // Without this check a timer that never started would pass the last one.
        Assert.True(timer.isRunning);
        Stage.World.Dispose();
        Assert.False(timer.isRunning);
    }
}
