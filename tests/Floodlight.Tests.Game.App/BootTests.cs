/*
 * Covers what happens around a launch: the loaders that fill a bar and open the next scene, the
 * first-run gift, the relief of low memory and the reminder left for later. Each test adds a
 * component or changes a service of the hub, lets time pass on the stage, and then reads the
 * scene, the preferences or the log.
 */
using Floodlight.Game.App.Boot;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI.Visuals;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.App;

public sealed class BootTests : ShellTest
{
    [Theory]
    [InlineData(nameof(starc), 5, 5, SceneNames.Splash)]
    [InlineData(nameof(AdsInitialization), 6, 6, SceneNames.Splash)]
    [InlineData(nameof(Preloading), 3.1f, 4.1f, SceneNames.Splash)]
    [InlineData(nameof(Loading), 3.2f, 3.3f, SceneNames.MainMenu)]
    [InlineData(nameof(Loading_new), 5, 5, SceneNames.MainMenu)]
    public void EachLoaderTakesItsTimeAndOpensItsScene(string kind, float earliest, float latest, string scene)
    {
        var (bar, text) = (Add(new Image()), Add(new Text()));
        Prefs.SetFlag(PrefKeys.LoaderConsent);
        Add<Component>(kind switch
        {
            nameof(starc) => new starc(),
            nameof(AdsInitialization) => new AdsInitialization(),
            nameof(Preloading) => new Preloading { filler = bar, Counter = text },
            nameof(Loading) => new Loading { imgLoading = bar, txtLoading = text, privacyPanel = Hidden(), loadingPanel = Hidden() },
            _ => new Loading_new
            {
                loadingBar_I = bar,
                sceneName_s = scene,
                executeInStart = true,
                autoLoadNextSceneOnComplete = true
            },
        });

        // The scene must not have changed 0.1 seconds before the earliest time and must be open
        // 0.1 after the latest: for Preloading, at 3.0 and at 4.2.
        Stage.Wait(earliest - 0.1f);
        Assert.Equal(0, Scene.BuildIndex);
        Stage.Wait(latest - earliest + 0.2f);
        Assert.Equal(scene, Scene.Name);
        // Three of the five loaders are given this bar and must fill it; for the other two it
        // keeps the full value it starts with.
        Assert.Equal(1, bar.FillAmount, 0.001f);
    }

    [Fact]
    public void TheFirstRunGiftIsGivenOnce()
    {
        // Both runs share the same preferences, so a gift given twice would leave 1000.
        for (var run = 0; run < 2; run++)
        {
            Add(new Preloading { filler = Add(new Image()), Counter = Add(new Text()) });
            Stage.Step();
        }

        Expect.All(Prefs.GetInt("cash").Is(500), Prefs.GetInt("gfxGraphics").Is(1));
    }

    /// <summary>
    /// Free memory of 100 MB is enough and -1 is not taken for a shortage. At 50 each of the nine
    /// checks in 41 seconds unloads, and only below 50 is there a collection too, at two of the
    /// nine.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(100, 0, 0)]
    [InlineData(50, 9, 0)]
    [InlineData(49, 9, 2)]
    public void LowMemoryUnloadsAtEachCheckButCollectsOnlyNowAndThen(int freeMB, int unloads, int collections)
    {
        Hub.Device = new FixedDevice(FreeMemoryMB: freeMB);
        Stage.Wait(41);
        Expect.All(
            Logged.Count(line => line.Contains("Unloading")).Is(unloads),
            Logged.Count(line => line.Contains("GC.")).Is(collections));
    }

    [Fact]
    public void OneReminderIsLeftTwoDaysAhead()
    {
        // A fixed noon on the 1st makes the due day predictable: two days on is the 3rd.
        // Assert.Single also fails if there is no reminder or more than one.
        Hub.Clock.Now = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);
        Stage.Step();
        Assert.Equal(3, Assert.Single(Hub.Reminders.Outstanding).Due.Day);
    }
}
