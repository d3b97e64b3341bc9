/*
 * Answers the buttons of a running or finished level, sharing its state with the rest of
 * GameManager_new. Retry, Home and Next all end in Leave, which goes through only once, restores
 * the time scale and hands the scene name to the loader. Next saves the coming level before it
 * leaves. GetLife needs a level that is still undecided, and Double_Score one that is won.
 */
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Analytics;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Selection;
using Floodlight.Game.App.Sound;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Shooting.Challenge.Levels;

// The objective, pause, result and reward buttons.
public sealed partial class GameManager_new
{
    const float ObjectiveCloseDelay = 0.7f;

    bool leaving;

    public void ObjectiveOK_Button()
    {
        Click();
        OnObjectivePanelOKClickEvent?.Invoke();
        Run(BasicFunctions.WaitForAnimationEndTime(objectivePanel, null, "Objective_Out"));
        Run(CloseObjective());
    }

    /// <summary>
    /// Raises the second objective event 0.7 seconds after the click event, while the panel's
    /// closing clip plays in a routine of its own.
    /// </summary>
    IEnumerable<Wait> CloseObjective()
    {
        yield return Wait.RealSeconds(ObjectiveCloseDelay);
        OnObjectiveCloseDelayEvent?.Invoke();
    }

    public void Pause()
    {
        Click();
        Time.Scale = 0;
        levelPause.Active = true;
        AdsManager.Instance?.ShowInterstitialAd();
        events_manager.instance?.Level_pause_(MainMenu.Selected_Level_No);
    }

    public void Resume()
    {
        Click();
        Run(BasicFunctions.WaitForAnimationEndOnPausePanel(levelPause, true, "Pause_Out"));
    }

    public void Retry() => Leave(Scene.Name);

    public void Retry_Penalty() => Leave(Scene.Name);

    /// <summary>Goes on to the following level, or, after the last, back to the level grid; the series' last opens the career.</summary>
    public void Next()
    {
        // Leave tests leaving too, but only after the progress below is written; testing it here
        // keeps a second press from saving a further step.
        if (!IsWon || leaving) return;

        // Read before the stored level moves on, so that the choices below all speak of the level
        // just won.
        var (mode, gameType, level) = (Mode, ChallengeRules.GameType, LevelIndex);
        var last = level >= ChallengeRules.LastLevel;
        var store = save_data.instance;
        if (mode == ChallengeRules.Penalty)
        {
            var series = Prefs.GetInt(ChallengeKeys.PenaltySeriesOpen);
            Level_Selection.Level_no_to_Enable_Trophy = series + 1;
            if (last) Prefs.SetFlag(PrefKeys.PenaltySeriesCompleted);
            else store.PenaltyLevel = level + 1;
            // Winning an earlier level again must not lower the record: with 6 stored, a win at
            // index 2 leaves 6, and a win at index 6 makes it 7.
            Prefs.SetInt(ChallengeKeys.PenaltySeriesOpen, Math.Max(series, level + 1));
            MainMenu.selected_Penalty_levelno = Math.Min(level + 1, ChallengeRules.LastLevel);
            if (last) MainMenu.Selected_Level_No = ChallengeRules.LastLevel;
        }
        else if (!last && mode == ChallengeRules.Training) store.TrainingLevel = level + 1;
        else if (!last) store.ShootingLevel = level + 1;

        events_manager.instance?.level_up_event(MainMenu.Selected_Level_No);
        var onward = !last ? ChallengeRules.PlayScene(gameType, mode)
            : mode == ChallengeRules.Penalty ? SceneNames.MainMenu : SceneNames.ChallengeLevels;
        Leave(onward);
    }

    public void Home() => Leave(SceneNames.MainMenu);

    /// <summary>Pays the reward a second time, once, after a watched ad.</summary>
    public void Double_Score()
    {
        if (!IsWon || Doublebtn is { Interactable: false }) return;

        // Pay has already added Reward once, so this brings the total paid to dblScore: 200
        // becomes 400.
        save_data.instance.AddCoins(Reward);
        levelScoreText.Value = $"{dblScore}";
        Doublebtn?.Interactable = false;
    }

    /// <summary>One more kick, after a watched ad: the level goes on.</summary>
    public void GetLife()
    {
        if (IsDecided) return;

        // Stops the countdown of OfferKickThenFail, which would otherwise run out and fail the
        // level during the extra kick.
        StopRoutines();
        Prefs.SetInt(ChallengeKeys.Life, Prefs.GetInt(ChallengeKeys.Life) + 1);
        Prefs.SetInt(ChallengeKeys.PenaltyCount, Prefs.GetInt(ChallengeKeys.PenaltyCount) - 1);
        livesText.Value = $"{Prefs.GetInt(ChallengeKeys.Life)}";
        rewardPannel.Active = false;
    }

    /// <summary>Closes whichever panel is shown into the loading screen, which then loads the scene.</summary>
    void Leave(string scene)
    {
        if (leaving) return;

        leaving = true;
        Click();
        // Pause sets the scale to 0, so leaving from the pause panel has to set it back before the
        // next scene.
        Time.Scale = 1;
        soundsManager.instance?.ResetGameplaySound();
        loader.sceneName_s = scene;
        (SceneObject Panel, string Clip)? shown = levelFail.Active ? (levelFail, "LevelFail_Out")
            : homePannel.Active ? (homePannel, "LevelsFinished_Out")
            : levelWin.Active ? (levelWin, "LevelWin_Out")
            : levelPause.Active ? (levelPause, "Pause_Out") : null;
        // With no panel open, shown is null, the pattern does not match and no closing clip is
        // run.
        if (shown is var (panel, clip)) Run(BasicFunctions.WaitForAnimationEndTime(panel, null, clip));
        LoadingScreen.Active = true;
        loader.LoadScene();
    }

    static void Click() => soundsManager.instance?.playRandomSound(soundsManager.instance.btnsound);
}
