/*
 * Attaches handlers to the mediation service's events, requests the first ads and reloads units as
 * events arrive. OnStarted initialises the service, whose Initialised event runs SetUpSlots;
 * Listen then routes each format's events to a handler there. Interstitial and rewarded events
 * pass through KeepLoaded, which shares the failure counters and waitingRetries with RetryLater.
 * The handlers also reset isDisplayAd, isRewardPending and counterforad, which the request methods
 * and OnBackground read.
 */
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Services;
using Floodlight.Platform.Services.Ads;
using Floodlight.Platform.Storage;
namespace Floodlight.Game.App.Ads;

// Sets the slots up, keeps them loaded and reports what they earn.
public sealed partial class AdsManager
{
    const int MaxRetryExponent = 6;
    const int ResumeBonusCoins = 1000;
    const string Currency = "USD";

    readonly HashSet<string> waitingRetries = [];

    /// <summary>Failures in a row: of all interstitial slots together, and of the rewarded slot.</summary>
    int retryAttempt, retryAttempt1;

    /// <summary>The attribution service's codes for the formats.</summary>
    enum AdType { Rewarded = 1, AppOpen = 2, Interstitial = 3, Banner = 5, MediumRectangle = 10 }

    /// <summary>
    /// Call this once at most: each call attaches another set of handlers, so a second would add
    /// the resume bonus and report the unit's revenue twice.
    /// </summary>
    public void ResumeInitializeInterstitialAds()
    {
        Log.Error("Resume Interstitial");
        SetUpInterstitial(ResumeInterstitial_ID, isResume: true);
    }

    protected override void OnStarted()
    {
        Sdk.Initialise(SDKKey_ID, "USER_ID");
        if (showMediationDebugger) Sdk.Initialised += Sdk.ShowDebugger;
        Sdk.Initialised += SetUpSlots;
    }

    void SetUpSlots()
    {
        SetUpInterstitial(Interstitial_ID);
        Listen(AdFormat.Rewarded, Rewarded_ID, AdType.Rewarded, OnRewardedEvent);
        Sdk.Load(AdFormat.Rewarded, Rewarded_ID);
        SetUpInterstitial(ForceInterstitial_ID);

        Sdk.Create(AdFormat.MediumRectangle, Big_banner_ID, new(AdPosition.BottomLeft));
        Listen(AdFormat.MediumRectangle, Big_banner_ID, AdType.MediumRectangle, what => LogFailedLoad(what, "MREC Failed"));
        Listen(AdFormat.AppOpen, AppOpen_ID, AdType.AppOpen, OnAppOpenEvent);
        Sdk.Load(AdFormat.AppOpen, AppOpen_ID);

        var extras = new Dictionary<string, string> { ["adaptive_banner"] = "true" };
        var placement = new AdPlacement(AdPosition.TopCentre) { Background = Color.Black, Extras = extras };
        if (Adaptive_AD) Sdk.Create(AdFormat.Banner, Adaptive_banner_ID, placement);
        Listen(AdFormat.Banner, Adaptive_banner_ID, AdType.Banner, what => LogFailedLoad(what, "BannerLoadFail"));
    }

    void SetUpInterstitial(string unit, bool isResume = false)
    {
        Listen(AdFormat.Interstitial, unit, AdType.Interstitial, what => OnInterstitialEvent(what, unit, isResume));
        Sdk.Load(AdFormat.Interstitial, unit);
    }

    /// <summary>A slot hears the events of every unit of its format, but reports only its own revenue.</summary>
    static void Listen(AdFormat format, string unit, AdType type, Action<AdEvent> handle)
    {
        Sdk.Callbacks(format).Happened += (what, _) => handle(what);
        Sdk.Callbacks(format).RevenuePaid += impression =>
        {
            // Revenue arrives by format, so without this test one interstitial impression would be
            // reported once for each interstitial slot.
            if (impression.Unit == unit) Report(impression, type);
        };
    }

    void OnInterstitialEvent(AdEvent what, string ownUnit, bool isResume)
    {
        KeepLoaded(what, AdFormat.Interstitial, ownUnit, ref retryAttempt);
        if (what == AdEvent.Hidden && !isResume) NoteAdClosed();
        if (what == AdEvent.Displayed && isResume) Prefs.Add(PrefKeys.ResumeBonus, ResumeBonusCoins);
    }

    void OnRewardedEvent(AdEvent what)
    {
        KeepLoaded(what, AdFormat.Rewarded, Rewarded_ID, ref retryAttempt1);
        // While this flag is set, ShowInterstitialForce leaves the payout ID alone, so it must
        // fall when the ad closes or fails to display.
        if (what is AdEvent.Hidden or AdEvent.DisplayFailed) isRewardPending = false;
        if (what == AdEvent.Hidden) NoteAdClosed();
        if (what != AdEvent.RewardReceived) return;

        OnUserEarnedReward?.Invoke();
        RewardManager.Instance?.OnEndRewardedAds();
    }

    void OnAppOpenEvent(AdEvent what)
    {
        if (what == AdEvent.Hidden) AdBreakAppopn.Active = false;
        // A failed load is not retried here; the next ShowAdIfReady that finds no ad ready asks
        // again.
        if (what is AdEvent.Hidden or AdEvent.DisplayFailed) Sdk.Load(AdFormat.AppOpen, AppOpen_ID);
    }

    void KeepLoaded(AdEvent what, AdFormat format, string unit, ref int failures)
    {
        switch (what)
        {
            case AdEvent.Loaded: failures = 0; break;
            // The wait doubles from 2 seconds up to 64, from the sixth failure on. Interstitial
            // slots share a counter and all hear the same failure: from zero, one failure gives
            // the first slot 2 seconds and the second 4. The counter rises even if the unit
            // already has a retry waiting.
            case AdEvent.LoadFailed: RetryLater(format, unit, 1 << Math.Min(MaxRetryExponent, ++failures)); break;
            case AdEvent.DisplayFailed or AdEvent.Hidden: Sdk.Load(format, unit); break;
        }
    }

    void RetryLater(AdFormat format, string unit, int seconds)
    {
        // Each failure makes every slot retry, so without this the waiting retries would double for ever while nothing fills.
        if (!waitingRetries.Add(unit)) return;

        After(seconds, () =>
        {
            // Removed before loading, so that a failure of this very load can schedule the next
            // retry.
            waitingRetries.Remove(unit);
            Sdk.Load(format, unit);
        });
    }

    /// <summary>
    /// With counterforad at 1, the next return to the foreground sets it to 0 and shows no app-open
    /// ad; the return after that may show one again.
    /// </summary>
    void NoteAdClosed() => (isDisplayAd, counterforad) = (false, 1);

    static void LogFailedLoad(AdEvent what, string message)
    {
        if (what == AdEvent.LoadFailed) Log.Error(message);
    }

    static void Report(AdImpression impression, AdType type)
    {
        AttributionTracker.Instance?.Track(impression, (int)type, Currency);
        AppServices.Analytics.Log("ad_impression",
            ("ad_platform", Sdk.Name), ("ad_source", impression.Network), ("ad_unit_name", impression.Unit),
            ("ad_format", impression.Format), ("value", impression.Revenue), ("currency", Currency));
    }
}
