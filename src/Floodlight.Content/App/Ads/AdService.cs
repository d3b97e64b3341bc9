/*
 * Builds one object tree for ads: the break panels on a canvas of their own, the AdsManager that
 * is given those panels, the notice board and the house ad. Unit ids and the debugger flag come
 * from the app's settings. The panels are handed over hidden, and nothing here shows them.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Helpers;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Services.Ads;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Motion;

namespace Floodlight.Content.App.Ads;

/// <summary>The kept object that brings ads: the facade with its break panels, the full-screen card and the platform's notices.</summary>
static class AdService
{
    /// <summary>Above every screen of a scene.</summary>
    const int BreakOrder = 100;

    public static void Build()
    {
        var root = new SceneObject("Ads");
        var breaks = Canvases.New("Ad breaks", BreakOrder, root);
        var settings = AppServices.Settings.Ads;
        root.Add(new AdsManager
        {
            SDKKey_ID = settings.SdkKey,
            Interstitial_ID = settings.Interstitial.Unit,
            ForceInterstitial_ID = settings.ForcedUnit,
            ResumeInterstitial_ID = settings.ResumeUnit,
            Rewarded_ID = settings.Rewarded.Unit,
            AppOpen_ID = settings.AppOpen.Unit,
            Adaptive_banner_ID = settings.Banner.Unit,
            Big_banner_ID = settings.MediumRectangle.Unit,
            Adaptive_AD = true,
            showMediationDebugger = settings.Debugger,
            AdBreak = InterstitialBreak(breaks),
            RewardAdBreak = RewardBreak(breaks),
            AdBreakAppopn = breaks.Chip(Icons.Ball, "Welcome back").At(Anchor.Top, 0, 96).PoppingIn().Hidden().Object,
            loadingWithBigBanner = LoadingWithRectangle(breaks),
        });

        // Must start hidden: NoticeBoard takes an active notice for one that is still on show and
        // waits, and its timer runs only for notices that it has shown itself.
        var notice = breaks.Notice("").Hidden();
        breaks.Add(new NoticeBoard { notice = notice });
        Canvases.Overlay("House ad", root).Add(new HouseAdScreen()).Build();
    }

    static SceneObject InterstitialBreak(Canvas canvas)
    {
        var dialog = canvas.Dialog("Ad break").Hidden();
        dialog.Paragraph("Back in a moment.");
        var bar = dialog.Bar(Theme.Gold);
        // The duration comes from AdsManager, so the bar follows the manager's figure if that
        // changes.
        dialog.Add(new OnenableReward_Interstitial { imageToFill = bar, fillDuration = AdsManager.InterstitialBreakSeconds });
        return dialog.Object;
    }

    static SceneObject RewardBreak(Canvas canvas)
    {
        var dialog = canvas.Dialog("Reward ahead", tone: Tone.Success, emblem: Pictures.Coins).Hidden();
        // The seconds come from the same value that drives the countdown in HouseAdScreen, so text
        // and countdown change together. The cast drops any fraction.
        dialog.Paragraph($"A short ad is on its way. Watch it for {Counted.Of((int)FullScreenAd.RewardSeconds, "second")} to earn your reward.");
        var progress = dialog.Row(12).FillWidth();
        progress.Icon(Pictures.Ball, 32).Spinning(-1.4f);
        dialog.Add(new AdsManager_AdsEarned { fillBar = progress.Bar(Theme.Green, height: 16) });
        return dialog.Object;
    }

    /// <summary>
    /// The slot for the rectangle is made inside the dialog, so it is hidden and shown along with
    /// the bar.
    /// </summary>
    static SceneObject LoadingWithRectangle(Canvas canvas)
    {
        var dialog = canvas.Dialog("Loading").Hidden();
        dialog.Bar(Theme.Gold).With(new TimedFill { Seconds = AdsManager.LoadingSeconds });
        dialog.RectangleSlot();
        return dialog.With(new AdmobBigBannerAd()).Object;
    }
}
