using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Analytics;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.Arcade.Training;

/// <summary>The operations that the training panels' buttons are bound to.</summary>
public sealed partial class TrainigGameManager
{
    public void PauseButton()
    {
        Time.Scale = 0;
        pausePanel.Active = true;
        cf2Canvas.Active = false;
        AdsManager.Instance?.ShowInterstitialAd();
        events_manager.instance?.PracticePausePanelEvent();
    }

    public void ResumeButton()
    {
        Time.Scale = 1;
        pausePanel.Active = false;
        cf2Canvas.Active = true;
    }

    public void RestartButton()
    {
        Time.Scale = 1;
        Attempts = FullAttempts;
        Scene.Load(SceneNames.TrainingLevels);
    }

    /// <summary>Keeps the attempts that are left.</summary>
    public void TryAgainButton()
    {
        Time.Scale = 1;
        Scene.Load(SceneNames.TrainingLevels);
    }

    public void HomeButton()
    {
        Time.Scale = 1;
        Scene.Load(SceneNames.MainMenu);
    }

    /// <summary>The win panel's Next, for the level number that the objects use and the progression. One press counts.</summary>
    public void NextButton()
    {
        if (isLeaving) return;
        isLeaving = true;

        Time.Scale = 1;
        var level = TrainingLevelNumbers.Current;
        if (level < TrainingLevelNumbers.Last)
        {
            SetlevelsUnlocking();
            Scene.Load(SceneNames.TrainingLevels);
        }
        else if (level == TrainingLevelNumbers.Last) HandOverToPenalties();

        Attempts = FullAttempts;
    }

    /// <summary>The win panel's Next, for the level that the next scene builds. One press counts.</summary>
    public void NextLevel()
    {
        if (hasAdvancedLevel) return;
        hasAdvancedLevel = true;

        var stored = TrainingLevelNumbers.Stored;
        if (stored >= TrainingLevelNumbers.Last) Prefs.SetFlag(PrefKeys.TrainingCompleted);
        else Prefs.SetInt(PrefKeys.TrainingLevel, stored + 1);
    }

    public void ShowInterstitialAd() => AdsManager.Instance?.ShowInterstitialAd();

    /// <summary>Shows an interstitial when the remote switch of that name is on.</summary>
    public void ShowInterstitialAdOnObjective(string from)
    {
        if (AppServices.RemoteConfig.GetBool(from)) AdsManager.Instance?.ShowInterstitialAd();
    }

    /// <summary>Developer buttons: the next or the previous level, with the stored level left as it is.</summary>
    public void RestartSceneTest() => Step(level => level >= TrainingLevelNumbers.Last ? TrainingLevelNumbers.First : level + 1);

    public void PreviousLevelTest() => Step(level => level <= TrainingLevelNumbers.First ? TrainingLevelNumbers.Last : level - 1);

    /// <summary>Only while the training mode is chosen.</summary>
    public static void SetlevelsUnlocking()
    {
        if (!MainMenu.is_Training_Mode) return;

        var (open, level) = (Prefs.GetInt(PrefKeys.TrainingLevelsOpen, 1), TrainingLevelNumbers.Current);
        MainMenu.Selected_Level_No = Math.Min(level + 1, TrainingLevelNumbers.Last);
        if (open == level) Prefs.SetInt(PrefKeys.TrainingLevelsOpen, open = level + 1);
        if (open >= TrainingLevelNumbers.Last) Prefs.SetFlag(PrefKeys.TrainingCompleted);
    }

    static void HandOverToPenalties()
    {
        Prefs.SetInt(PrefKeys.TrainingLevelsOpen, Prefs.GetInt(PrefKeys.TrainingLevelsOpen, 1));
        (MainMenu.is_Training_Mode, MainMenu.is_penalty_mode) = (false, true);
        Prefs.SetString(PrefKeys.Mode, ModeWords.Penalty);
        Prefs.SetFlag(PrefKeys.EnteredByPlay);
        MainMenu.Selected_Level_No = 1;
        save_data.instance.PenaltyLevel = 1;
        Scene.Load(SceneNames.FutsalPenalties);
    }

    static void Step(Func<int, int> next)
    {
        Time.Scale = 1;
        MainMenu.Selected_Level_No = next(TrainingLevelNumbers.Current);
        Scene.Load(SceneNames.TrainingLevels);
    }
}
