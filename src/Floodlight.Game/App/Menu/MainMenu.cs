/*
 * Holds the menu's scene references and brings them into line with stored progress, remote
 * settings and the way the player came back. Refresh does most of this, each time the menu is
 * enabled or when it is called from outside, while OnCreated and OnStarted do the one-time work.
 * Flags that mark a return from play are cleared as they are used, so each reopens a panel once.
 * The static mode flags and level numbers outlast the scene, and neither Refresh nor OnStarted
 * resets them.
 */
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Analytics;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Powers;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Sound;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Game.App.Menu;

/// <summary>The hub of the game. Its statics carry the chosen mode and level into the play scenes and back.</summary>
public sealed partial class MainMenu : Component
{
    /// <summary>
    /// Real seconds given to the remote fetch before the training button's switch is read again.
    /// </summary>
    const float RemoteRecheckSeconds = 2.5f;

    /// <summary>
    /// Null until the first Refresh; after that it is the menu that was refreshed last.
    /// </summary>
    public static MainMenu? instance;

    /// <summary>Not exclusive: when both are set, the mode is training. Neither means the career or a quick match.</summary>
    public static bool is_Training_Mode, is_penalty_mode;

    public static int Selected_Level_No;

    /// <summary>The level of the challenge modes' penalty series.</summary>
    public static int selected_Penalty_levelno;

    public SceneObject MainMenuPanel = null!, ModePanel = null!, ChallangeModePenal = null!, ChallangePlaybtn = null!;
    public SceneObject Setting_Panel = null!, Store_Panel = null!, Quit_Panel = null!;
    public SceneObject countrySelectionPanel = null!, captainSelectionPanel = null!;
    public SceneObject LoadingScreenshow = null!, LoadingPlay = null!, LoadingMode = null!;

    /// <summary>The lock warnings of the quick match and of the career.</summary>
    public SceneObject Warning_Panel = null!, Warning_Panel2 = null!;

    /// <summary>The badges of the career (1) and of the quick match (2).</summary>
    public SceneObject lock1 = null!, unlock1 = null!, lock2 = null!, unlock2 = null!;

    public Image Career_Mode_Button = null!, Quick_Match_Button = null!;
    public SceneObject modePlay = null!, ModePlayBtn = null!, quickon = null!, Menu_Training_Btn = null!;
    public SceneObject dayOn = null!, nightOn = null!, rainOn = null!;
    public required IReadOnlyList<AbilitySO> abilitiesSOArray;

    /// <summary>Brings the menu into line with the stored progress. Rewarded unlocks call it too.</summary>
    public void Refresh()
    {
        instance = this;
        AdsManager.Instance?.ShowBanner();
        if (Prefs.GetFlag(PrefKeys.CareerBadgeOpen))
            (lock1.Active, unlock1.Active, Quick_Match_Button.Color) = (false, true, Color.White);
        if (IsQuickMatchOpen) (lock2.Active, unlock2.Active, Career_Mode_Button.Color) = (false, true, Color.White);
        // Writes an explicit false only where the key is missing, so a completed training is never
        // overwritten.
        if (!Prefs.Has(PrefKeys.TrainingCompleted)) Prefs.SetFlag(PrefKeys.TrainingCompleted, false);
        ApplyTrainingButtonSwitch();
        // Lets SetdirectPlay start the training again, once for each refresh.
        Prefs.SetFlag(PrefKeys.EnteredByPlay, false);
        ReopenPanel();
    }

    public void day() => WeatherChoice.Choose(PrefKeys.Day);

    public void night() => WeatherChoice.Choose(PrefKeys.Night);

    public void rain() => WeatherChoice.Choose(PrefKeys.Rain);

    protected override void OnCreated()
    {
        FirebaseInitializer.instance?.FetchDataAsync();
        // The fetch is not awaited, so its values may be missing when the menu first reads them.
        // If they take longer than this, the next Refresh picks them up.
        this.AfterWait(Wait.RealSeconds(RemoteRecheckSeconds), ApplyTrainingButtonSwitch);
        foreach (var power in abilitiesSOArray) power.RefreshUnlock();
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnStarted()
    {
        Prefs.SetFlag(PrefKeys.ModePressed);
        Prefs.SetFlag(PrefKeys.CareerBadgeOpen);
        // Puts the mode word back to training on each start of the menu, whatever was played
        // before; the choice methods replace it.
        ModeWords.Current = ModeWords.Training;
        // A zero, negative or missing value is stored as a cleared flag, and a positive one is
        // kept.
        if (Prefs.GetInt(PrefKeys.TutorialReached) <= 0) Prefs.SetFlag(PrefKeys.TutorialReached, false);
        mainsoundss.ins?.soundon = true;
        WeatherChoice.Mark(dayOn, nightOn, rainOn);
        ApplyTrainingButtonSwitch();
        // Cleared here so that a failed penalty level does not carry over into the next choice.
        Prefs.SetFlag(PrefKeys.PenaltyLevelFailed, false);
    }

    /// <summary>
    /// The stored flag and the carrier's flags are checked independently, but of the carrier's two
    /// only one is used per call. If both are set, ModePanel opens now and the captain panel waits
    /// for the next Refresh.
    /// </summary>
    void ReopenPanel()
    {
        if (Prefs.GetFlag(PrefKeys.BackFromCareer))
        {
            (MainMenuPanel.Active, ModePanel.Active) = (false, true);
            Prefs.SetFlag(PrefKeys.BackFromCareer, false);
        }

        if (DataCarrier.Instance is not { } carrier) return;

        if (carrier.backFromCareerScene) (ModePanel.Active, carrier.backFromCareerScene) = (true, false);
        else if (carrier.backFromPenalyOrTrainingScene)
            (captainSelectionPanel.Active, carrier.backFromPenalyOrTrainingScene) = (true, false);
    }

    /// <summary>
    /// Can only turn the button on. When the remote value is false, the button keeps the state it
    /// has, so repeated calls do no harm.
    /// </summary>
    void ApplyTrainingButtonSwitch()
    {
        if (AppServices.RemoteConfig.GetBool(RemoteKeys.TrainingButton)) Menu_Training_Btn.Active = true;
    }
}
