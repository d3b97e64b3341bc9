/*
 * Exercises the local versions of the game's services: ads, remote values, settings, web links and
 * the notice about saving. The tests reach them through the service hub of a staged world, set an
 * outcome or put a file into its data folder, then step the stage and read the result. The
 * settings tests load the file directly instead, because they check how single values in it are
 * treated.
 */
using Floodlight.Platform.Services;
using Floodlight.Platform.Services.Ads;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Platform.Services;

public sealed class StandInTests : IDisposable
{
    readonly Stage stage = new();

    ServiceHub Hub => stage.World.Services;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The first two rows differ only in the time watched: 3.1 seconds earn the reward and 2.9 do
    /// not. The other two never reach Displayed, so there is nothing to reward or hide.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Fill, 3.1f, "Loaded Displayed RewardReceived Hidden")]
    [InlineData(AdOutcome.Fill, 2.9f, "Loaded Displayed Hidden")]
    [InlineData(AdOutcome.NoFill, 4, "LoadFailed DisplayFailed")]
    [InlineData(AdOutcome.DisplayFailure, 4, "Loaded DisplayFailed")]
    public void ARewardedAdPaysOnlyWhenWatchedAndHoldsPlayMeanwhile(AdOutcome outcome, float watched, string expected)
    {
        List<AdEvent> heard = [];
        Hub.Settings.Ads.Rewarded.Outcome = outcome;
        Hub.Ads.Callbacks(AdFormat.Rewarded).Happened += (what, _) => heard.Add(what);
        Hub.Ads.Load(AdFormat.Rewarded, "unit");
        // The load gets a second to report back, so that Loaded or LoadFailed is heard before the
        // ad is asked to show.
        stage.Wait(1);

        var shownAt = Time.Now;
        Hub.Ads.Show(AdFormat.Rewarded, "unit");
        stage.Wait(watched);
        // While a filled ad is on screen game time stands still, so Now has not moved. With the
        // other outcomes nothing is shown and time has gone on.
        Assert.Equal(outcome == AdOutcome.Fill, Time.Now == shownAt);
        Hub.Ads.Close();
        // Waiting on after Close would bring to light a late or repeated event, and gives the
        // world time to leave the background.
        stage.Wait(5);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.False(stage.World.InBackground);
    }

    [Theory]
    [InlineData(null, FetchStatus.Faulted)]
    [InlineData("{\"on\": tru", FetchStatus.Failure)]
    [InlineData("[]", FetchStatus.Failure)]
    [InlineData("{\"on\": true, \"seconds\": 45.9}", FetchStatus.Success)]
    public void RemoteValuesAreReadOnlyAfterAGoodFetchIsActivated(string? file, FetchStatus expected)
    {
        // Null leaves the file out altogether, which is Faulted; a file that is cut short or is
        // not an object is Failure.
        if (file != null) File.WriteAllText(stage.World.Data.PathOf(FileRemoteConfig.FileName), file);
        FetchResult? result = null;
        Hub.RemoteConfig.Fetch(fetched => result = fetched);
        stage.Step();
        // Even after a good fetch the value still reads false, since fetched values count only
        // once they are activated.
        Expect.All((result?.Status).Is(expected), Hub.RemoteConfig.GetBool("on").Is(false));

        Hub.RemoteConfig.Activate(() => { });
        stage.Step();
        var values = (Hub.RemoteConfig.GetBool("on"), Hub.RemoteConfig.GetNumber("seconds"));
        // Without a good fetch, activating leaves a missing flag as false and a missing number as
        // null.
        Assert.Equal(expected == FetchStatus.Success ? (true, 45.9) : (false, null), values);
    }

    [Theory]
    [InlineData("{\"ads\": {\"rewarded\": {\"outcome\": \"noFill\"}}}", AdOutcome.NoFill)]
    [InlineData("{\"ads\": null}", AdOutcome.Fill)]
    [InlineData("garbage", AdOutcome.Fill)]
    [InlineData("", AdOutcome.Fill)]
    [InlineData(" \n", AdOutcome.Fill)]
    public void SettingsKeepTheirDefaultsWhereTheFileIsSilentOrBadAndAnEmptyFileIsWrittenAfresh(string file, AdOutcome expected)
    {
        var path = stage.World.Data.PathOf(ServiceSettings.FileName);
        File.WriteAllText(path, file);
        // Loading both reads the file and, where it is blank, writes the defaults into it, so the
        // file is read again below.
        var rewarded = ServiceSettings.Load(stage.World.Data).Ads.Rewarded;
        Expect.All(rewarded.Unit.Is("house-rewarded"), rewarded.Outcome.Is(expected));

        var written = File.ReadAllText(path);
        // A blank file must now hold the default unit. One with content, even garbage, must be
        // left exactly as it was, so that a player's mistake in it can still be corrected by hand.
        Assert.True(string.IsNullOrWhiteSpace(file) ? written.Contains("\"house-rewarded\"") : written == file, written);
    }

    [Fact]
    public void AValueThatCannotBeReadKeepsItsDefaultAloneAndTheRestOfTheFileIsUsed()
    {
        // Good and bad values stand side by side here, down to a number in place of the whole
        // banner section. The trailing commas are part of the test as well: strict JSON forbids
        // them, yet the file must load.
        const string file = """
            {
              "ads": {
                "rewarded": { "outcome": "noFill", "restSeconds": "soon" },
                "interstitial": { "outcome": "sometimes", "revenue": 0.5 },
                "banner": 5,
                "sdkKey": null,
              },
              "links": { "storePage": "https://example.com/store" },
              "goalsLeaderboard": 7,
            }
            """;
        var path = stage.World.Data.PathOf(ServiceSettings.FileName);
        File.WriteAllText(path, file);

        var settings = ServiceSettings.Load(stage.World.Data);

        var ads = settings.Ads;
        // Each bad value falls back alone: restSeconds "soon" gives 0 while its neighbour noFill
        // holds, and the unknown outcome "sometimes" gives Fill while the revenue of 0.5 is kept.
        Expect.All(
            ads.Rewarded.Outcome.Is(AdOutcome.NoFill), ads.Rewarded.RestSeconds.Is(0f),
            ads.Interstitial.Outcome.Is(AdOutcome.Fill), ads.Interstitial.Revenue.Is(0.5), ads.Interstitial.RestSeconds.Is(120f),
            ads.Banner.Unit.Is("house-banner"), ads.SdkKey.Is(""),
            settings.Links.StorePage.Is("https://example.com/store"), settings.GoalsLeaderboard.Is("goals"));
        Assert.Equal(file, File.ReadAllText(path));
    }

    /// <summary>
    /// The scheme decides: http and https pass, even with a space in the path, while file paths,
    /// script and an empty text never reach the browser.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a b", true)]
    [InlineData("http://example.com", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    public void OnlyWebAddressesAreOpened(string address, bool opens)
    {
        var opened = false;
        Hub.Links.Browser = _ => opened = true;
        Hub.Links.Open(address);
        Assert.Equal(opens, opened);
    }

    [Fact]
    public void ThePlayerIsToldWhenSavingStopsAndAgainWhenItStopsAfterWorking()
    {
        // A folder with the name of the store's temporary file stops that file from being written,
        // so the save fails for as long as the folder exists.
        var obstacle = Directory.CreateDirectory(stage.World.Data.PathOf(PreferenceStore.FileName + ".tmp"));
        List<string?> notices = [];
        foreach (var isBlocked in (bool[])[true, true, false, true])
        {
            if (isBlocked) obstacle.Create();
            else obstacle.Delete();

            // Adding one changes the value in each round, so there is something to save each time.
            Prefs.Add("coins", 1);
            stage.World.Data.Writer.Flush();
            stage.Step();
            notices.Add(Hub.Notices.TakeNext());
        }

        // The second failure in a row stays silent. The round that works gives no notice either,
        // but it arms the next one, so the fourth round tells the player again.
        Assert.Equal([ServiceHub.NotSavingNotice, null, null, ServiceHub.NotSavingNotice], notices);
    }
}
