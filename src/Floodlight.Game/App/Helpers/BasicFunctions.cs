using System.Globalization;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.App.Helpers;

/// <summary>Panel switches, graphics tiers and displays that many screens share. The caller runs the routines.</summary>
public static class BasicFunctions
{
    const int CountUpSteps = 201;

    /// <summary>A device is one graphics tier higher for each of these memory sizes that it reaches.</summary>
    static readonly int[] TierMemoryMB = [824, 1648, 2472, 3296, 4944, 6592, 9888];

    static readonly float[] ResolutionShares = [0.7f, 0.8f, 1];

    static bool isInTransition, isInTransition1Panel, isInTransition2;

    /// <summary>Plays the first panel's out clip in real time, hides it and shows the second, if there is one.</summary>
    public static IEnumerable<Wait> WaitForAnimationEndTime(SceneObject FirstPanel, SceneObject? SecondPanel,
        string outAnimationName) =>
        PanelExit.Play(() => isInTransition, busy => isInTransition = busy, FirstPanel, outAnimationName, () =>
        {
            FirstPanel.Active = false;
            SecondPanel?.Active = true;
        });

    public static IEnumerable<Wait> WaitForAnimationEndOnPausePanel(SceneObject FirstPanel, bool resetTimeScale,
        string outAnimationName) =>
        PanelExit.Play(() => isInTransition1Panel, busy => isInTransition1Panel = busy, FirstPanel, outAnimationName, () =>
        {
            FirstPanel.Active = false;
            if (resetTimeScale) Time.Scale = 1;
        });

    public static IEnumerable<Wait> WaitForAnimationEndToLoadNewScene(
        SceneObject FirstPanel, string outAnimationName, string SceneNameToLoad) =>
        PanelExit.Play(() => isInTransition2, busy => isInTransition2 = busy, FirstPanel, outAnimationName,
            () => Scene.Load(SceneNameToLoad));

    /// <summary>From 0 to 7.</summary>
    public static int DetectDeviceGraphicsQuality() => TierMemoryMB.Count(size => AppServices.Device.SystemMemoryMB >= size);

    /// <summary>0, 1 and 2 go full screen at 70, 80 and 100 % of the stored screen size; other values do nothing.</summary>
    public static void Set_Resolution_Quality(int resolutionValue)
    {
        if (resolutionValue < 0 || resolutionValue >= ResolutionShares.Length) return;

        var share = ResolutionShares[resolutionValue];
        Screen.SetResolution((int)(Prefs.GetInt(PrefKeys.ScreenWidth) * share), (int)(Prefs.GetInt(PrefKeys.ScreenHeight) * share));
    }

    /// <summary>After a second, counts up one a frame from the balance before the gain, then jumps to the balance.</summary>
    public static IEnumerable<Wait> CoinsIncrement(Text DummyCoinsText, string CoinsPlayerPref, int coinsToAdd)
    {
        yield return Wait.Seconds(1);
        var total = Prefs.GetInt(CoinsPlayerPref);
        for (var step = 1; step <= CountUpSteps; step++)
        {
            yield return Wait.NextFrame;
            DummyCoinsText.Value = $"{total - coinsToAdd + step}";
        }

        DummyCoinsText.Value = $"{total}";
    }

    /// <summary>Shows a countdown, which reads one second more than is left.</summary>
    public static void DisplayTime(float timeToDisplay, Text text)
    {
        var shown = timeToDisplay + 1;
        text.Value = string.Format(CultureInfo.InvariantCulture, "{0:00} : {1:00}", (int)MathF.Floor(shown / 60), (int)MathF.Floor(shown % 60));
    }
}
