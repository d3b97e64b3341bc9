/*
 * Builds the name of each analytics event and sends it to AppServices.Analytics, nearly always
 * through FireBaseEvent. Callers use instance, or OrWarn when a missing catalogue should be
 * logged. Names that contain the mode read ModeWords.Current at the moment of the call, so the
 * mode has to be chosen before the event is reported. Nothing is stored or checked here, and a
 * level number goes into the name as it was given.
 */
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;

namespace Floodlight.Game.App.Analytics;

/// <summary>The catalogue of analytics events. Kept across scenes; the newest copy serves. Reports depend on each spelling.</summary>
public sealed class events_manager : Component
{
    public static events_manager? instance;

    /// <summary>
    /// Read again for each event, so a change of mode shows in the next name.
    /// </summary>
    static string Mode => ModeWords.Current;

    /// <summary>For callers that warn when there is no catalogue.</summary>
    public static events_manager? OrWarn(string prefix = "")
    {
        if (instance is null) Log.Warning(prefix + "events_manager.instance is null.");
        return instance;
    }

    public void FireBaseEvent(string name) => AppServices.Analytics.Log(name);

    /// <summary>
    /// Sends the level as a parameter, not as part of the name: level 4 is the event level_up with
    /// level = 4, and all levels share one name.
    /// </summary>
    public void level_up_event(int level) => AppServices.Analytics.Log("level_up", ("level", (long)level));

    public void level_complete_event(int level) => WithAndWithoutMode($"LvlCmplt_{level}");

    public void level_fail_event(int level) => WithAndWithoutMode($"LvlFail_{level}");

    public void Level_pause_(int level) => WithAndWithoutMode($"Level_pause_{level}");

    public void level_start_event(int level) => FireBaseEvent($"LvlStart_{level}_{Mode}");

    /// <summary>
    /// Not the same report as level_complete_event: this sends one event that starts with
    /// Lvlcomplete, the other sends two that start with LvlCmplt.
    /// </summary>
    public void level_complete_eventfun(int level) => FireBaseEvent($"Lvlcomplete_{level}_{Mode}");

    public void level_selected_event(int level)
    {
        // One selection gives two events: this one is the same in every mode, the next depends on
        // the mode.
        FireBaseEvent($"Level_Selection_Level_NO{level}");
        // Training is tested first and wins if both flags are set. The career name is the
        // fallback, used whenever neither flag is set.
        FireBaseEvent(MainMenu.is_Training_Mode ? $"Training_Level_Selection_NO_{level}"
            : MainMenu.is_penalty_mode ? $"Penalty_Level_Selection_NO_{level}"
            : $"career_Level_Selection_NO_{level}");
    }

    public void team_event() => FireBaseEvent($"teamSelection_{Mode}");

    public void stadium_selected_event(int stadium) => FireBaseEvent($"Stadum_slct{stadium}{Mode}");

    /// <summary>
    /// The mode word comes from the caller and not from Mode, since RewardManager names the mode
    /// that the ad was watched for.
    /// </summary>
    public void rewardedCmplt(string mode) => FireBaseEvent($"rewarded_Granted_{mode}");

    public void rewardedcancel(string mode) => FireBaseEvent($"rewarded_canceled_{mode}");

    public void rewardedrequest(string mode) => FireBaseEvent($"rewarded_requested_{mode}");

    /// <summary>
    /// Carries no hint of which reward was paid. RewardManager sends it for the double reward, the
    /// next level and the penalty level, while quick match and career go through rewardedCmplt.
    /// </summary>
    public void reward_completed() => FireBaseEvent("Rewarded_Successfully");

    public void orvex_int_event() => FireBaseEvent("Orvex_intersitial_Shown");

    public void orvex_reward_fail() => FireBaseEvent("orvex_rewarded_fail_2");

    public void orvex_reward_shown() => FireBaseEvent("orvex_rewarded_shown_1");

    public void admob_rew_shown_evnt() => FireBaseEvent("admob_rewarded_1");

    public void admob_int_shown() => FireBaseEvent("admob_intersitial_Shown");

    public void Splash_btn_event() => FireBaseEvent("Splash_btn");

    public void play_btn_event() => FireBaseEvent("play_btn_mainMenu");

    public void ModeSelection_btn() => FireBaseEvent("ModeSelection");

    public void training_btn_event() => FireBaseEvent("Training_Mode_Selected");

    public void penalty_btn_event() => FireBaseEvent("penalty_Mode_Selected");

    public void career_btn_event() => FireBaseEvent("career_Mode_Selected");

    public void quick_btn_event() => FireBaseEvent("penalty_mode_selected");

    public void Exit_btn() => FireBaseEvent("Exit_btn_yes");

    public void score_home() => FireBaseEvent("score_screen_home_btn");

    public void score_next() => FireBaseEvent("score_screen_next_btn");

    public void Restart_btn() => FireBaseEvent("Restart_btn");

    public void pauserestart_btn() => FireBaseEvent("PauseRestart");

    public void Completerestart_btn() => FireBaseEvent("CompleteRestart");

    public void Failrestart_btn() => FireBaseEvent("Failrestart");

    public void start_training(int level) => FireBaseEvent($"Gameplay_Start_Training_{level}");

    public void PracticePausePanelEvent() => FireBaseEvent("Soccer_kestro_training_pausepanel_active");

    public void PracticeLevelFailEvent(int level) => FireBaseEvent($"Level_fail_training{level}");

    public void PracticeLevelCompleteEvent(int level) => FireBaseEvent($"Level_Complete_training{level}");

    protected override void OnCreated()
    {
        instance = this;
        Object.KeepAcrossLoads();
    }

    /// <summary>
    /// Failing level 3 sends LvlFail_3_ with the mode word at its end, then plain LvlFail_3. The
    /// second counts the level over all modes, so adding both together counts each failure twice.
    /// </summary>
    void WithAndWithoutMode(string name)
    {
        FireBaseEvent($"{name}_{Mode}");
        FireBaseEvent(name);
    }
}
