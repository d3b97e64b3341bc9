using Floodlight.Game.App.Helpers;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Services.Ads;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.App.Ads;

/// <summary>
/// The one way to ads, kept across scenes. This file has the requests; a request for an ad that is not loaded shows none.
/// </summary>
public sealed partial class AdsManager : Component, IHearsBackground
{
    public const float RewardBreakSeconds = 5;
    public const float InterstitialBreakSeconds = 3;
    public const float LoadingSeconds = 6;
    const float AppOpenBreakSeconds = 0.5f;
    const float ResumeBreakSeconds = 0.1f;
    const float BannerDelay = 0.5f;

    public static AdsManager? Instance;

    public required string SDKKey_ID, Interstitial_ID, ForceInterstitial_ID, ResumeInterstitial_ID;
    public required string Rewarded_ID, AppOpen_ID, Adaptive_banner_ID, Big_banner_ID;
    public bool Adaptive_AD;
    public bool showMediationDebugger;

    /// <summary>These must be kept across scenes too.</summary>
    public required SceneObject AdBreak, RewardAdBreak, AdBreakAppopn, loadingWithBigBanner;

    Routine? rewardedSequence;

    /// <summary>A reward has been asked for, and its ad is neither over nor given up.</summary>
    bool isRewardPending;

    bool isDisplayAd;
    bool _wasInBackground;

    /// <summary>While this is 1, the next return to the foreground shows no app-open ad.</summary>
    int counterforad;

    /// <summary>Raised when a rewarded ad has been watched, just before the payout.</summary>
    public event Action? OnUserEarnedReward;

    /// <summary>The button that asked for the latest rewarded ad.</summary>
    internal RewaredAdsEvents? RewardRequester { get; private set; }

    static IAdMediation Sdk => AppServices.Ads;

    public void ShowInterstitialAd() => isDisplayAd |= ShowIfReady(AdFormat.Interstitial, Interstitial_ID);

    /// <summary>An interstitial that a remote switch must ask for.</summary>
    public void ShowInterstitialIf(string remoteKey)
    {
        if (AppServices.RemoteConfig.GetBool(remoteKey)) ShowInterstitialAd();
    }

    public void ShowInterstitialForce()
    {
        Log.Info("force inter");
        if (!Sdk.IsReady(AdFormat.Interstitial, ForceInterstitial_ID)) return;

        if (!isRewardPending && RewardManager.Instance is { } payouts)
        {
            payouts._ID = RewardIds.Nothing;
            payouts.OnEndRewardedAds();
        }

        isDisplayAd |= ShowIfReady(AdFormat.Interstitial, ForceInterstitial_ID);
    }

    public void ShowInterstitialResume() => ShowIfReady(AdFormat.Interstitial, ResumeInterstitial_ID);

    public void ShowRewardedAds(RewaredAdsEvents? requester = null)
    {
        rewardedSequence?.Stop();
        (isRewardPending, RewardRequester) = (true, requester);
        rewardedSequence = Run(Break(RewardAdBreak, RewardBreakSeconds, () =>
        {
            isRewardPending = ShowIfReady(AdFormat.Rewarded, Rewarded_ID);
            isDisplayAd |= isRewardPending;
            if (isRewardPending) Sdk.Load(AdFormat.Rewarded, Rewarded_ID);
        }));
    }

    public void StartAppOpen() => ShowAdIfReady();

    public void ShowAdIfReady()
    {
        if (!ShowIfReady(AdFormat.AppOpen, AppOpen_ID)) Sdk.Load(AdFormat.AppOpen, AppOpen_ID);
    }

    public void ShowAppOpen() => Run(Break(AdBreakAppopn, AppOpenBreakSeconds, ShowAdIfReady).Prepend(Wait.NextFrame));

    public void interstitialwithloading() => InterstitialBreak(Interstitial_ID);

    public void Forceinterstitialwithloading() => InterstitialBreak(ForceInterstitial_ID);

    public void Resumeinterstitialwithloading()
    {
        Log.Info("Resume interstitial sequence");
        if (!AdBreak.Exists) Log.Warning("AdBreak is null");
        Run(Break(AdBreak, ResumeBreakSeconds, () =>
        {
            if (ShowIfReady(AdFormat.Interstitial, ResumeInterstitial_ID)) return;

            Log.Warning("Resume interstitial ad not ready");
            Sdk.Load(AdFormat.Interstitial, ResumeInterstitial_ID);
        }));
    }

    public void ActivateLoading() => Run(Break(loadingWithBigBanner, LoadingSeconds));

    public void ShowBanner()
    {
        if (Adaptive_AD) Sdk.Show(AdFormat.Banner, Adaptive_banner_ID);
    }

    public void ShowBannermax() => ShowBanner();

    public void TopAdeptiveBanner() => After(BannerDelay, ShowBanner);

    public void LoadAdaptiveBanner() => TopAdeptiveBanner();

    public void DesstroyBannerMax()
    {
        if (Adaptive_AD) Sdk.Destroy(AdFormat.Banner, Adaptive_banner_ID);
    }

    public void ShowBigBanner() => Sdk.Show(AdFormat.MediumRectangle, Big_banner_ID);

    public void HideBigBanner() => Sdk.Hide(AdFormat.MediumRectangle, Big_banner_ID);

    public void DestroyBigBannerMax() => Sdk.Destroy(AdFormat.MediumRectangle, Big_banner_ID);

    public void CustomFirebaseEvent(string name)
    {
        try
        {
            AppServices.Analytics.Log(name);
        }
        catch (Exception failure)
        {
            Log.Info(failure.ToString());
        }
    }

    public void OnBackground(bool inBackground)
    {
        if (!inBackground && _wasInBackground && Scene.Name is not ("GDPRScene" or "Splash"))
        {
            // An ad backgrounds the game too, and the return from one must not bring another.
            counterforad = counterforad == 0 && !isDisplayAd ? 1 : 0;
            if (counterforad == 1) ShowAppOpen();
        }

        _wasInBackground = inBackground;
        Log.Info(inBackground ? "App Paused (Background)" : "App Resumed (Foreground)");
    }

    protected override void OnCreated() => this.KeepIfFirst(ref Instance);

    static bool ShowIfReady(AdFormat format, string unit)
    {
        var isReady = Sdk.IsReady(format, unit);
        if (isReady) Sdk.Show(format, unit);
        return isReady;
    }

    void InterstitialBreak(string unit) =>
        Run(Break(AdBreak, InterstitialBreakSeconds, () => ShowIfReady(AdFormat.Interstitial, unit)));

    /// <summary>In real time, so that a break ends during a pause too.</summary>
    static IEnumerable<Wait> Break(SceneObject? panel, float seconds, Action? show = null)
    {
        panel?.Active = true;
        yield return Wait.RealSeconds(seconds);
        show?.Invoke();
        panel?.Active = false;
    }
}
