/*
 * Runs a routine that adds one to elapsedTime each second, shows a countdown near the end and asks
 * AdsManager for an interstitial at AdAfterTime, after which it ends. OnStarted reads the interval
 * from TimerClass before it starts the routine, and hasStarted keeps OnEnabled from starting it
 * sooner. Disabling stops the routine but keeps elapsedTime, so enabling goes on from the same
 * count.
 */
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.App.Ads;

/// <summary>Counts seconds of play and, after a short countdown, asks for one forced interstitial in its scene.</summary>
public sealed class TimerAd_ForcedAd : Component, IHearsBackground
{
    const float CountdownSeconds = 3;

    public static TimerAd_ForcedAd? instance;

    public SceneObject? adBreak;
    public Text? TimmerText;
    public float AdAfterTime = 30;
    public bool IsGamePaused;

    float elapsedTime;
    bool onGameBg, OneTime, hasStarted;
    /// <summary>
    /// Null when no routine has been started since the last disabling; the ??= assignments rely on
    /// this to keep a second count from running.
    /// </summary>
    Routine? count;

    public float GetTimer() => elapsedTime;

    public void ResetTimer()
    {
        adBreak?.Active = false;
        elapsedTime = 0;
    }

    public void OnBackground(bool inBackground) => onGameBg = inBackground;

    protected override void OnCreated()
    {
        if (instance is not null) Log.Info("Instance Already Created");
        instance ??= this;
    }

    protected override void OnStarted()
    {
        AdAfterTime = TimerClass.Instance?.GamePlayAdInterval ?? AdAfterTime;
        hasStarted = true;
        count ??= Run(Count());
    }

    protected override void OnEnabled()
    {
        if (hasStarted) count ??= Run(Count());
    }

    protected override void OnDisabled()
    {
        count?.Stop();
        count = null;

        // A countdown that stands still would hang over the panel that stopped it.
        adBreak?.Active = false;
    }

    IEnumerable<Wait> Count()
    {
        // Once OneTime is set, enabling the component again starts a routine that ends at once.
        while (!OneTime)
        {
            // The loop goes on ticking during a pause or in the background, but those seconds are
            // not counted.
            if (!IsGamePaused && !onGameBg) CountSecond();
            yield return Wait.Seconds(1);
        }
    }

    void CountSecond()
    {
        // With AdAfterTime at 30, counts 27, 28 and 29 show 3, 2 and 1. At 30 the text becomes 0,
        // and ResetTimer hides the panel in the same call.
        if (++elapsedTime >= AdAfterTime - CountdownSeconds) ShowCountdown();
        if (elapsedTime < AdAfterTime) return;

        ResetTimer();
        AdsManager.Instance?.ShowInterstitialForce();
        OneTime = true;
        if (TimerClass.Instance is null) Log.Warning("TimerClass.Instance is null");
        TimerClass.Instance?.ResetTimer();
    }

    void ShowCountdown()
    {
        if (adBreak is null) Log.Warning("adBreak is null");
        if (TimmerText is null) Log.Warning("TimmerText is null");
        adBreak?.Active = true;
        TimmerText?.Value = $"{AdAfterTime - elapsedTime:0}";
    }
}
