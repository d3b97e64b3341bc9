/*
 * Turns the mode buttons into stored choices and scene loads. A button either records its mode at
 * once or goes through Choose, whose delayed action may be a gate that checks stored progress and
 * then opens the mode or shows a warning. The choice is held in mode, in the two static flags and
 * in ModeWords.Current. An open career goes straight on to its scene, while an open quick match
 * waits for a further call such as Mode_Play. Scene loads here go through LoadSoon, to the level
 * grids or the team picker.
 */
using Floodlight.Game.App.Analytics;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.App.Menu;

// Choosing a mode: the two gates, and the way on to the level grids or the team picker.
public sealed partial class MainMenu
{
    const float ChoiceDelay = 0.1f;
    const int QuickMode = 1, CareerMode = 2, PresetCareerMode = 10;

    /// <summary>
    /// The gates write 1 or 2 here even when they then refuse the mode, so a value does not prove
    /// that the mode is open.
    /// </summary>
    public int mode;

    public static bool IsQuickMatchOpen => Prefs.GetFlag(PrefKeys.TrainingCompleted);

    public static bool IsCareerOpen => IsQuickMatchOpen && Prefs.GetFlag(PrefKeys.PenaltySeriesCompleted);

    public void Quick_Match_Button_Pressed() => Choose(PassQuickMatchGate);

    public void Career_Mode_Button_Pressed() => Choose(PassCareerGate);

    public void Training_Mode_Button_Pressed()
    {
        // Stored at the press and not in the delayed choice, so a SetdirectPlay that follows
        // within the 0.1 seconds does nothing. Refresh clears it.
        Prefs.SetFlag(PrefKeys.EnteredByPlay);
        Choose(() =>
        {
            is_Training_Mode = true;
            HideModePlay();
            RecordTraining();
        });
    }

    public void TrainingModeClicked()
    {
        NextPanelSound();
        Training_Mode_Button_Pressed();
    }

    public void SetdirectPlay()
    {
        if (!Prefs.GetFlag(PrefKeys.EnteredByPlay)) Training_Mode_Button_Pressed();
    }

    public void penalty_Mode()
    {
        Prefs.SetFlag(PrefKeys.EnteredByPlay);
        (is_Training_Mode, is_penalty_mode) = (false, true);
        HideModePlay();
        RecordPenalty();
    }

    /// <summary>Confirms the training or penalty mode that was chosen before.</summary>
    public void Training_Mode_Button_Pressed_for_new()
    {
        Prefs.SetFlag(PrefKeys.ModePressed);
        // The order matters when both flags are set: training is recorded last, so its word is the
        // one that stays in ModeWords.Current.
        if (is_penalty_mode) RecordPenalty();
        if (is_Training_Mode) RecordTraining();
        if (is_penalty_mode || is_Training_Mode) ChallangePlaybtn.Active = true;
    }

    public void Challangebtnpress() => Training_Mode_Button_Pressed_for_new();

    public void careerscene()
    {
        NextPanelSound();
        ChallangeModePenal.Active = false;
        LoadCareerLevels();
        // The load waits for the next frame, so the ad is asked for while the menu scene is still
        // there.
        ShowInterstitial();
    }

    public void Mode_Play()
    {
        // Modes 2 and 10 lead to the level grids and 1 to the team picker; with any other value,
        // such as 0, nothing happens.
        if (mode is CareerMode or PresetCareerMode) LoadSoon(SceneNames.LevelGrids);
        if (mode == QuickMode) LoadSoon(SceneNames.TeamSelection);
    }

    public void Close_Warning_Panel() => LoadSoon(SceneNames.LevelGrids);

    public void Close_Warning() => LoadSoon(SceneNames.TeamSelection);

    /// <summary>
    /// Stores the press at once but runs the choice 0.1 seconds later as a routine of this
    /// component, so the choice is dropped if the menu is deactivated in between.
    /// </summary>
    void Choose(Action choice)
    {
        Prefs.SetFlag(PrefKeys.ModePressed);
        this.AfterWait(Wait.Seconds(ChoiceDelay), choice);
    }

    void PassQuickMatchGate()
    {
        (mode, is_Training_Mode) = (QuickMode, false);
        Click();
        HideModePlay();
        if (!IsQuickMatchOpen)
        {
            // A player who has used the quick match before is sent on to the level grids although
            // the gate is closed. The warning shows in both cases, until the load.
            if (Prefs.GetFlag(PrefKeys.QuickMatchUsed)) Close_Warning_Panel();
            Warning_Panel.Active = true;
            return;
        }

        (lock2.Active, unlock2.Active, quickon.Active) = (false, true, true);
        Prefs.SetString(PrefKeys.Competition, ModeWords.Friendly);
        Prefs.SetFlag(PrefKeys.QuickMatchUsed);
        events_manager.instance?.quick_btn_event();
        ModeWords.Current = ModeWords.Quick;
    }

    void PassCareerGate()
    {
        (mode, is_Training_Mode, is_penalty_mode) = (CareerMode, false, false);
        Click();
        if (IsCareerOpen)
        {
            (lock1.Active, unlock1.Active) = (false, true);
            Prefs.SetFlag(PrefKeys.CareerUsed);
            HideModePlay();
            ModeWords.Current = ModeWords.Career;
            events_manager.instance?.career_btn_event();
            careerscene();
        }
        else if (Prefs.GetFlag(PrefKeys.CareerUsed))
        {
            // Without its word, the career would stop at the stadium picker.
            (Warning_Panel2.Active, ModeWords.Current) = (false, ModeWords.Career);
            Close_Warning_Panel();
        }
        else
        {
            Warning_Panel2.Active = true;
        }

        // Runs after each of the branches above, so without the badge flag the warning shows even
        // when the career was let in. OnStarted sets that flag.
        if (!Prefs.GetFlag(PrefKeys.CareerBadgeOpen)) Warning_Panel2.Active = true;
    }

    /// <summary>A training or penalty choice prevails over an earlier quick-match choice.</summary>
    void LoadCareerLevels()
    {
        // With mode 1 and is_penalty_mode still set from before, this picks the level grids,
        // because PassQuickMatchGate clears only the training flag.
        if (mode == CareerMode || is_Training_Mode || is_penalty_mode) LoadSoon(SceneNames.LevelGrids);
        else if (mode == QuickMode) LoadSoon(SceneNames.TeamSelection);
    }

    static void RecordTraining()
    {
        Click();
        ModeWords.Current = ModeWords.Training;
        events_manager.instance?.training_btn_event();
    }

    static void RecordPenalty()
    {
        Click();
        ModeWords.Current = ModeWords.Penalty;
        events_manager.instance?.penalty_btn_event();
    }

    void HideModePlay() => modePlay.Active = ModePlayBtn.Active = false;

    void LoadSoon(string scene) => this.AfterWait(Wait.NextFrame, () => Scene.Load(scene));
}
