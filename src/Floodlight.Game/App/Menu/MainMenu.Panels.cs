/*
 * Handles the menu buttons that change panels, show ads, play sounds or open outside pages. Panels
 * change in two ways: Switch plays an out clip through UIAnimationHandler and then swaps the two
 * objects, while Overlay covers the change with a loading screen for a fixed time. Both run as
 * routines of this component, so the button method returns before the new panel is shown. Calls to
 * the ad, sound and analytics services go through null checks, so a button still does its panel
 * work when one of them is absent.
 */
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Analytics;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Sound;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.App.Menu;

// Moving between the menu's panels, and the buttons that lead out of the game.
public sealed partial class MainMenu
{
    public const float OverlaySeconds = 7;
    public const float TrainingOverlaySeconds = 6.5f;
    /// <summary>
    /// PanelExit looks up the length of the clip by these names. If a name does not match, an error
    /// is logged and the panels swap without a wait.
    /// </summary>
    public const string TitleOutClip = "mainmenu_out", SettingsOutClip = "setting_out", QuitOutClip = "exit_out";
    const float InterstitialDelay = 2;

    static ServiceSettings.LinkSettings Links => AppServices.Settings.Links;

    public void PlayGame()
    {
        NextPanelSound();
        // No closing panel is passed, so what lies under the overlay stays active when ModePanel
        // appears.
        Overlay(LoadingPlay, Wait.RealSeconds(OverlaySeconds), ModePanel);
    }

    public void Training_btn_menu()
    {
        // Hidden before the overlay starts, as Overlay itself would only close a panel handed to
        // it as closing.
        ModePanel.Active = false;
        Overlay(LoadingScreenshow, Wait.RealSeconds(TrainingOverlaySeconds), ChallangeModePenal);
    }

    public void Challange_Mode_Back_RC()
    {
        clickback();
        // The challenge panel stays active under the overlay and is closed only when ModePanel
        // takes over.
        Overlay(LoadingScreenshow, Wait.RealSeconds(OverlaySeconds), ModePanel, closing: ChallangeModePenal);
    }

    public void Mode_Back_RC()
    {
        clickback();
        countrySelectionPanel.Active = false;
        // Waits in game seconds, where the other overlays use real ones, so this one depends on
        // the time scale.
        Overlay(LoadingScreenshow, Wait.Seconds(OverlaySeconds), ModePanel);
    }

    public void CaptainSelectionPanel()
    {
        NextPanelSound();
        countrySelectionPanel.Active = false;
        Overlay(LoadingMode, Wait.RealSeconds(OverlaySeconds), captainSelectionPanel);
    }

    public void Back()
    {
        (Warning_Panel.Active, captainSelectionPanel.Active, countrySelectionPanel.Active) = (false, false, true);
        // The country panel is back at once; only the ad is held off, for 2 seconds.
        After(InterstitialDelay, ShowInterstitial);
    }

    public void Modeselectionplayad()
    {
        NextPanelSound();
        ModePanel.Active = false;
        After(InterstitialDelay, ShowInterstitial);
    }

    public void BackCaptainSelection() => ShowInterstitial();

    public void ModeCancle() => ShowInterstitial();

    public void RewadCancelAd() => ShowInterstitial();

    /// <summary>
    /// Unlike RewadCancelAd, this leaves the decision to a remote key instead of asking for the ad
    /// outright.
    /// </summary>
    public void RewardCancelAd() => AdsManager.Instance?.ShowInterstitialIf(RemoteKeys.AdOnFreeCoinsCancel);

    public void ON_Setting_Panel()
    {
        Click();
        Switch(MainMenuPanel, Setting_Panel, TitleOutClip);
    }

    public void OFF_Setting_Panel()
    {
        Click();
        Switch(Setting_Panel, MainMenuPanel, SettingsOutClip);
        // Asked for as soon as the out clip has been started, and also when Switch has dropped the
        // request.
        AdsManager.Instance?.ShowInterstitialIf(RemoteKeys.AdOnSettingsSave);
    }

    public void ON_Quit_Panel()
    {
        clickback();
        Switch(MainMenuPanel, Quit_Panel, TitleOutClip);
        AdsManager.Instance?.ShowInterstitialIf(RemoteKeys.AdOnExit);
    }

    public void OFF_Quit_Panel()
    {
        Switch(Quit_Panel, MainMenuPanel, QuitOutClip);
        Click();
    }

    public void Quit_Game()
    {
        Click();
        World.Current.Quit();
        events_manager.instance?.Exit_btn();
    }

    public void Do_Not_Quit_Game() => UiCues.ClickAndSet(Setting_Panel, false);

    public void ON_Store_Panel() => UiCues.ClickAndSet(Store_Panel, true);

    public void OFF_Store_Panel() => UiCues.ClickAndSet(Store_Panel, false);

    public void Rate_Us_Button_Pressed() => ClickAndOpen(Links.StorePage);

    public void Privacy_Button_Pressed() => ClickAndOpen(Links.PrivacyPolicy);

    public void More_Games_Button_Pressed() => ClickAndOpen(Links.MoreGames);

    public void Share_Button_Pressed() => AppServices.Links.Open(Links.Share);

    public void modesundclick() => interactivesound.instance?.clickingsound();

    public void clickback() => interactivesound.instance?.BackSound();

    public void NextPanelSound() => interactivesound.instance?.MatchStart();

    public void requestReward(string mode) => events_manager.instance?.rewardedrequest(mode);

    public void cancelReward(string mode) => events_manager.instance?.rewardedcancel(mode);

    public void play_event() => events_manager.instance?.play_btn_event();

    static void Click() => interactivesound.instance?.Click();

    static void ShowInterstitial() => AdsManager.Instance?.ShowInterstitialAd();

    static void ClickAndOpen(string address)
    {
        Click();
        AppServices.Links.Open(address);
    }

    /// <summary>
    /// The menu's switches share one busy flag in UIAnimationHandler. If Settings is pressed while
    /// the quit panel is still playing its out clip, the switch is dropped, though the caller's
    /// sound and ad calls still run.
    /// </summary>
    void Switch(SceneObject from, SceneObject to, string outClip) =>
        Run(UIAnimationHandler.WaitForAnimationEndTime(from, to, outClip));

    /// <summary>
    /// Shows the overlay now; after the wait it hides closing, if given, and swaps the overlay for
    /// next in the same step, so no frame is left without either. If the menu is deactivated during
    /// the wait, the swap does not happen and the overlay stays active.
    /// </summary>
    void Overlay(SceneObject overlay, Wait wait, SceneObject next, SceneObject? closing = null)
    {
        overlay.Active = true;
        this.AfterWait(wait, () =>
        {
            closing?.Active = false;
            (overlay.Active, next.Active) = (false, true);
        });
    }
}
