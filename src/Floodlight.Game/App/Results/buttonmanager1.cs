/*
 * Turns button presses into delayed scene loads, after a click sound and a reset of the time
 * scale. Next first advances the unlock counter of the current mode; a career then goes on to a
 * match or the second tutorial, and training to another task or, after the last one, to the
 * penalty series. The choice of mode and level travels to the next scene in static fields of
 * MainMenu and in the save data. The three methods with a lower-case restart name only report to
 * analytics.
 */
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Analytics;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Selection;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.App.Results;

/// <summary>Next, Restart and Home of the arcade match and of the training tasks.</summary>
public sealed class buttonmanager1 : ResultButtons
{
    public const float NextMatchSeconds = 3, NextTaskSeconds = 0.7f;
    const float RestartSeconds = 0.1f, HomeSeconds = 0.5f;

    /// <summary>
    /// Tells whether the task just finished is the last one, whatever the unlock counter says.
    /// </summary>
    public bool IsAll_Levels_Comleted;

    bool isNextPressed;

    public void Next_Button_Pressed()
    {
        // A second press during the delay would advance the counter and the selected level again.
        // Nothing here clears the flag, so Next works once for each instance.
        if (isNextPressed) return;

        isNextPressed = true;
        Acknowledge();
        ShowLoadingScreen();
        this.AfterWait(Wait.RealSeconds(NextMatchSeconds), () => Loading_Screen.Active = false);
        if (!MainMenu.is_Training_Mode)
        {
            Set_Inlock_Level_Values();
            After(NextMatchSeconds, Next_Scene);
            return;
        }

        // Must be read before Set_Inlock_Level_Values, which can move Selected_Level_No on.
        IsAll_Levels_Comleted = MainMenu.Selected_Level_No == TaskCap;
        Set_Inlock_Level_Values();
        if (IsAll_Levels_Comleted) OpenPenaltySeries();
        else After(NextTaskSeconds, Training_Mode_Scene);
        events_manager.instance?.score_next();
    }

    public void Restart_Button_Pressed()
    {
        Acknowledge();
        After(RestartSeconds, MainMenu.is_Training_Mode ? Restart_Training_Scene : Restart_Scene);
    }

    public void Home_Button_Pressed() => GoHome(RemoteKeys.AdOnPauseHome);

    public void Home_Button_Pressed_fail() => GoHome(RemoteKeys.AdOnFailHome);

    public void cmpleteRestart() => events_manager.instance?.Completerestart_btn();

    public void pauseRestart() => events_manager.instance?.pauserestart_btn();

    public void failRestart() => events_manager.instance?.Failrestart_btn();

    static void Restart_Scene() => Scene.Load(SceneNames.ArcadeMatch);

    static void Restart_Training_Scene() => Scene.Load(SceneNames.TrainingTasks);

    static void Training_Mode_Scene() => Scene.Load(SceneNames.TrainingTasks);

    static void Change_Scene_To_Main_Menu() => Scene.Load(SceneNames.MainMenu);

    /// <summary>The first Next of a career leads to the second tutorial, and opens the level after that too.</summary>
    static void Next_Scene()
    {
        // Set_Inlock_Level_Values has already advanced the counter for this press, so the Advance
        // below makes it two levels, as far as the cap allows.
        if (Prefs.GetInt(PrefKeys.TutorialReached) != 0)
        {
            Scene.Load(SceneNames.ArcadeMatch);
            return;
        }

        Prefs.SetFlag(PrefKeys.TutorialReached);
        Advance(PrefKeys.CareerLevelsOpen, CareerCap);
        Scene.Load(SceneNames.TutorialMatch);
    }

    static void OpenPenaltySeries()
    {
        (MainMenu.selected_Penalty_levelno, MainMenu.is_penalty_mode) = (1, true);
        save_data.instance.PenaltyLevel = 1;
        save_data.instance.ModeID = 2;
        Scene.Load(SceneNames.FutsalPenalties);
    }

    void Set_Inlock_Level_Values()
    {
        var open = MainMenu.is_Training_Mode ? Advance(PrefKeys.TrainingLevelsOpen, TaskCap) : Advance(PrefKeys.CareerLevelsOpen, CareerCap);
        // Advance returns the count before the raise: with 4 open it stores 5 and returns 4, and
        // the trophy goes to level 5.
        Level_Selection.Level_no_to_Enable_Trophy = open + 1;
        // Selection moves to the task after the one played, not to the newest open one. A career
        // leaves it alone here.
        if (MainMenu.is_Training_Mode && !(IsAll_Levels_Comleted && open >= TaskCap)) MainMenu.Selected_Level_No++;
    }

    /// <summary>
    /// The two Home buttons differ only in adSwitch, the remote key that is handed to the ad call.
    /// </summary>
    void GoHome(string adSwitch)
    {
        Acknowledge();
        ShowLoadingScreen();
        After(HomeSeconds, Change_Scene_To_Main_Menu);
        events_manager.instance?.score_home();
        AdsManager.Instance?.ShowInterstitialIf(adSwitch);
    }
}
