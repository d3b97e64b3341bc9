/*
 * Writes the default preferences if no earlier run is on record, then fills a bar over a random
 * number of seconds and loads scene 1. The defaults are written before the bar starts, so they are
 * in place when the next scene opens.
 */
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.App.Boot;

/// <summary>An alternative first loader: writes the first-run defaults, fills a bar and opens the second scene of the build.</summary>
public sealed class Preloading : Component
{
    const int TestingCash = 100_000;
    const int FirstRunCash = 500;
    const int HighGraphicsMemoryMB = 2000;
    const string DefaultNickname = "Player";

    public static int firsttime;

    public required Image filler;
    public required Text Counter;
    public float lerpAmount;
    public bool IsGameTesting;

    protected override void OnStarted()
    {
        // Added at each start while the switch is on, and on top of the first-run gift: 100,000
        // and 500 make 100,500 on a first run.
        if (IsGameTesting) Prefs.Add(PrefKeys.FirstRunGift, TestingCash);
        // The static value is the fallback when no record is stored.
        firsttime = Prefs.GetInt(PrefKeys.FirstRunDone, firsttime);
        if (firsttime == 0) WriteFirstRunDefaults();
        Run(Fill(seconds: Dice.Range(3, 5)));
    }

    static void WriteFirstRunDefaults()
    {
        Prefs.SetString(PrefKeys.Nickname, DefaultNickname);
        Prefs.Add(PrefKeys.FirstRunGift, FirstRunCash);
        Prefs.SetFlag(PrefKeys.HighGraphics, AppServices.Device.SystemMemoryMB > HighGraphicsMemoryMB);
        // Marks the defaults as done in the store and in the static field, so a later start does
        // not give the gift again.
        Prefs.SetInt(PrefKeys.FirstRunDone, firsttime = 1);
    }

    IEnumerable<Wait> Fill(int seconds)
    {
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Time.Delta;
            // The last pass can overshoot the time, and the clamp then gives exactly 1, so the
            // text ends on 100%. Halfway, 1.5 of 3 seconds reads 50%.
            filler.FillAmount = lerpAmount = Scalar.Clamp01(elapsed / seconds);
            Counter.Value = $"{(int)(lerpAmount * 100)}%";
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(0.1f);
        Scene.Load(1);
    }
}
