using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Penalty.Powers;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI.Controls;

namespace Floodlight.Game.Shooting.Penalty.Screens;

/// <summary>What a win and a draw have in common: both give the level's power and open the next level.</summary>
public abstract class LevelClearedScreen : Scoreboard
{
    /// <summary>The index of the last level: Next stays on it. The level table has a level for each index up to it.</summary>
    public const int LastLevel = 9;

    public required Button nextButton;
    public required PowerUnlockPanelUI powerUnlockPanelUI;
    public required SoundSource audioSource;

    bool isLeaving;

    protected override void OnStarted()
    {
        base.OnStarted();
        nextButton.OnClick(Next);
        powerUnlockPanelUI.Hide();
        Object.Active = false;
    }

    protected override void OnDisabled() => AdsManager.Instance?.HideBigBanner();

    protected void Show(PenaltyManager.OnFinishLevelData_EventArgs result)
    {
        if (LevelManager.instance.isPowerUnlockedLevel) powerUnlockPanelUI.UnlockPowerWithoutShowingThePanel();
        Object.Active = true;
        (playerScoreText.Value, aIPlayerScoreText.Value) = ($"{result.playerScore}", $"{result.aIPlayerScore}");
        OpenTheNextLevel();
    }

    protected virtual void ReportNext() { }

    /// <summary>However often this level is cleared, it opens the one after it and no more.</summary>
    static void OpenTheNextLevel()
    {
        var open = Math.Max(Prefs.GetInt(PrefKeys.PenaltyLevelsCompleted), LevelManager.instance.levelNumber + 1);
        Prefs.SetInt(PrefKeys.PenaltyLevelsCompleted, open);
    }

    void Next()
    {
        if (isLeaving) return;

        isLeaving = true;
        Prefs.SetInt(PrefKeys.PenaltyLevel, Math.Clamp(Prefs.GetInt(PrefKeys.PenaltyLevel), 0, LastLevel - 1) + 1);
        Prefs.Add(PenaltyKeys.SelectedLevel, 1);
        Scene.Reload();
        ReportNext();
    }
}
