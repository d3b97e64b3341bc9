/*
 * Plants damaged or blocked files in a scratch data folder, launches the game on it and reads the
 * notices the player gets. Three cases are covered: unreadable progress, unreadable match
 * settings, and progress that cannot be written. The files must be in place before the Driver is
 * made, because the launch reads them. Notices are found by their text, so rewording one in the
 * game means changing it here.
 */
using Floodlight.Content.MatchEngine.FrontEnd;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Storage;
using Floodlight.Rehearsal.Driving;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Content.App;

public sealed class ProgressNoticeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each starts with a folder of
    /// its own.
    /// </summary>
    readonly ScratchFolder scratch = new();

    string StorePath => scratch[PreferenceStore.FileName];

    public void Dispose() => scratch.Dispose();

    [Theory]
    [InlineData("{\"integers\": {\"Privacy\": 1, \"Total_Coins\": 700}}", 700, "so the game goes on from its last good copy.")]
    [InlineData("garbage", 0, "so the game starts afresh.")]
    public void AnUnreadableFileIsToldOnceOnTheMainMenuWithWhereItIsKept(string lastGoodCopy, int coins, string told)
    {
        // The JSON breaks off before its closing braces, so the backup decides: a readable one
        // brings back 700 coins, and garbage leaves 0.
        File.WriteAllText(StorePath, "{\"integers\": {\"Total_Coins\": 12");
        File.WriteAllText(StorePath + ".bak", lastGoodCopy);

        using var game = new Driver(new Setup { DataFolder = scratch.Root, Scene = SceneNames.MainMenu });
        game.UntilVisible($"Your saved progress could not be read, {told}");
        Assert.Contains(game.Texts, text => text.Value.Contains(StorePath + ".bad1"));
        Assert.Equal(coins, Wallet.Coins);
        game.Tap("OK");
        game.Wait(1);
        Assert.DoesNotContain(game.Texts, text => text.Value.StartsWith("Your saved progress", StringComparison.Ordinal));

        // The second launch uses the same folder, where the damage has already been told, so the
        // notice must stay away.
        game.Restart(SceneNames.MainMenu);
        game.Wait(3);
        Assert.DoesNotContain(game.Texts, text => text.Value.StartsWith("Your saved progress", StringComparison.Ordinal));
    }

    [Fact]
    public void DamagedMatchSettingsAreToldAsSuchAndTheProgressStays()
    {
        // The progress file is sound here and only the settings file is damaged, so the notice
        // must speak of settings and the 700 coins must remain.
        File.WriteAllText(StorePath, "{\"integers\": {\"Privacy\": 1, \"Total_Coins\": 700}}");
        var settings = scratch[$"Data/{MatchFrontEndScene.SettingsName}.binary"];
        Directory.CreateDirectory(Path.GetDirectoryName(settings)!);
        File.WriteAllText(settings, "damaged");

        using var game = new Driver(new Setup { DataFolder = scratch.Root, Scene = SceneNames.MatchFrontEnd });
        game.Wait(2);
        Scene.Load(SceneNames.MainMenu);
        game.UntilVisible(
            "The 11-a-side match settings could not be read, so they are back to their defaults. Your coins and progress are safe.");
        Expect.All(Wallet.Coins.Is(700), game.IsVisible("Settings could not be read").Is(true));
        Assert.DoesNotContain(game.Texts, text => text.Value.StartsWith("Your saved progress", StringComparison.Ordinal));
        Assert.Contains(game.Texts, text => text.Value.Contains(settings + ".bad1"));
    }

    [Fact]
    public void TheNoticeThatProgressIsNotSavedWaitsForAScreenThatTakesInputAndIsNotUnderAnAd()
    {
        File.WriteAllText(StorePath, "{\"integers\": {\"Privacy\": 1}}");
        // A folder that occupies the name of the temporary file makes saving fail, which is what
        // raises the notice.
        Directory.CreateDirectory(StorePath + ".tmp");
        // The driver leaves ads open, so that there is a stretch under the app-open ad in which a
        // notice shown too early would be caught.
        using var game = new Driver(new Setup { DataFolder = scratch.Root, ClosesAds = false });
        var shownOn = new HashSet<string>();
        void Look()
        {
            game.World.Data.Writer.Flush(); // as the writer would within a second, however fast the frames come
            if (game.IsVisible(ServiceHub.NotSavingNotice)) shownOn.Add(game.World.InBackground ? "under an ad" : Scene.Name);
        }

        game.Until(() =>
        {
            Look();
            return game.World.Services.Ads.Showing is not null;
        }, "the app-open ad", seconds: 60);
        game.World.Services.Ads.Close();
        game.Until(() =>
        {
            Look();
            return shownOn.Count > 0;
        }, "the notice");

        // Each sighting records where it happened, so one under the ad or in an earlier scene
        // would add a second entry or replace this one.
        Assert.Equal([SceneNames.MainMenu], shownOn);
        Assert.True(game.World.Data.IsLosingProgress);
    }
}
