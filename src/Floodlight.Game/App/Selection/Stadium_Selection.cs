/*
 * Stores the chosen stadium and weather in preferences, handles purchases through Wallet, and
 * leads on to the match or back to the previous panel. Next and Back both pass through
 * BehindOverlay, which shows the loading screen for a fixed real time before acting. Going on,
 * goGameplay uses the mode and level to choose between the intro and a plain wait, and LoadAfter
 * then schedules Load_Next_Scene. That method decides between the tutorial and the arcade scene
 * only when it runs.
 */
using Floodlight.Game.App.Analytics;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Sound;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.App.Selection;

/// <summary>Sells and chooses the stadium and the weather of an arcade match, then loads it. Stadiums count from 1.</summary>
public sealed class Stadium_Selection : Component
{
    public const float OverlaySeconds = 7;
    public const float CareerIntroSeconds = 10.8f, QuickIntroSeconds = 10, CareerWaitSeconds = 5.2f, QuickWaitSeconds = 5.5f;
    public const string OutClip = "stadium_out";
    /// <summary>
    /// Stadium 1 is granted in OnEnabled, so the list of coin panels starts at stadium 2.
    /// </summary>
    const int FirstPricedStadium = 2;

    public static Stadium_Selection? instance;

    /// <summary>
    /// Indexed by stadium number, so slot 0 belongs to no stadium; entries may be null.
    /// </summary>
    public SceneObject?[] Locked_Imgs = [], Glow_Imgs = [];
    /// <summary>
    /// Also indexed by stadium number, unlike the coin panels.
    /// </summary>
    public required int[] Stadium_Prices;

    /// <summary>One for each stadium that has a price.</summary>
    public SceneObject[] InSufficient_Coins_Panel = [];

    public SceneObject Next_Button = null!, Previous_Panel = null!, stadium_Panel = null!, Loading_Screen = null!;

    /// <summary>The two halves of the intro.</summary>
    public SceneObject vieooObj = null!, videoPlayer = null!;

    public SceneObject dayOn = null!, nightOn = null!, rainOn = null!;

    public void day() => WeatherChoice.Choose(PrefKeys.Day);

    public void night() => WeatherChoice.Choose(PrefKeys.Night);

    public void rain() => WeatherChoice.Choose(PrefKeys.Rain);

    public void Select_stadium(int stadium)
    {
        interactivesound.instance?.clickingsound();
        Prefs.SetInt(PrefKeys.SelectedStadium, stadium);
        Glow_Imgs.ShowOnly(stadium);
        Next_Button.Active = true;
        events_manager.instance?.stadium_selected_event(stadium);
    }

    public void Buy_Stadium(int stadium)
    {
        interactivesound.instance?.clickingsound();
        // Keeps an owned stadium from being charged twice. It also stops stadium 1, owned since
        // OnEnabled, from reaching the panel lookup below, where its index would be -1.
        if (Prefs.GetFlag(PrefKeys.StadiumOwned(stadium))) return;

        // Ownership is stored only once the payment succeeds. Otherwise the panel is found by
        // offset: stadium 3 uses index 3 - 2 = 1.
        if (Wallet.TrySpend(Stadium_Prices[stadium])) Free_Buy_Stadium(stadium);
        else InSufficient_Coins_Panel[stadium - FirstPricedStadium].Active = true;
    }

    public void Free_Buy_Stadium(int stadium)
    {
        Prefs.SetFlag(PrefKeys.StadiumOwned(stadium));
        // Refreshes every lock from the stored flags, so OnEnabled also restores earlier purchases
        // through this call.
        for (var i = 0; i < Locked_Imgs.Length; i++) Locked_Imgs[i]?.Active = !Prefs.GetFlag(PrefKeys.StadiumOwned(i));
    }

    public void Close_InSufficient_Coins_Panel()
    {
        interactivesound.instance?.BackSound();
        InSufficient_Coins_Panel.SetActive(false);
    }

    public void Next_Button_Pressed()
    {
        interactivesound.instance?.Click();
        BehindOverlay(goGameplay);
    }

    public void Back_Button_Pressed()
    {
        interactivesound.instance?.BackSound();
        // The closing animation is itself a routine, so it only starts here, and the overlay drops
        // straight afterwards.
        BehindOverlay(() => Run(UIAnimationHandler.WaitForAnimationEndTime(stadium_Panel, Previous_Panel, OutClip)));
    }

    public void goGameplay()
    {
        var level = MainMenu.Selected_Level_No;
        // The first level that plays the intro is 1 in the career but 0 in a quick match. Other
        // modes schedule no load here.
        if (ModeWords.Current == ModeWords.Career) LoadAfter(level == 1, CareerIntroSeconds, CareerWaitSeconds);
        else if (ModeWords.Current == ModeWords.Quick) LoadAfter(level == 0, QuickIntroSeconds, QuickWaitSeconds);
    }

    /// <summary>The first two levels of the career are its tutorials.</summary>
    public void Load_Next_Scene()
    {
        var isTutorial = ModeWords.Current == ModeWords.Career && MainMenu.Selected_Level_No is 1 or 2;
        // Written for both tutorials, so level 1 clears a flag that level 2 left set.
        if (isTutorial) Prefs.SetFlag(PrefKeys.SecondTutorial, MainMenu.Selected_Level_No == 2);
        Scene.Load(isTutorial ? SceneNames.TutorialMatch : SceneNames.ArcadeMatch);
    }

    protected override void OnEnabled()
    {
        Free_Buy_Stadium(1);
        Glow_Imgs.SetActive(false);
    }

    protected override void OnStarted()
    {
        instance = this;
        WeatherChoice.Mark(dayOn, nightOn, rainOn);
    }

    void BehindOverlay(Action then)
    {
        Loading_Screen.Active = true;
        // Counts real seconds, so a changed time scale does not stretch the wait.
        this.AfterWait(Wait.RealSeconds(OverlaySeconds), () =>
        {
            then();
            Loading_Screen.Active = false;
        });
    }

    void LoadAfter(bool playsIntro, float introSeconds, float waitSeconds)
    {
        if (playsIntro)
        {
            // Game sound is switched off for the length of the intro.
            mainsoundss.ins?.soundon = false;
            vieooObj.Active = videoPlayer.Active = true;
        }
        else
        {
            Loading_Screen.Active = true;
        }

        // Comes on top of the overlay when reached through Next: a career intro adds 10.8 seconds
        // to the 7, a later career level 5.2.
        After(playsIntro ? introSeconds : waitSeconds, Load_Next_Scene);
    }
}
