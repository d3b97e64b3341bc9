using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Analytics;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Game.Arcade.Training;

/// <summary>
/// Owns the training levels' panels: turns the win and fail events of level objects into delayed result panels, runs the
/// countdown and the panel buttons, and advances the unlock progress.
/// </summary>
public sealed partial class TrainigGameManager : Component
{
    /// <summary>Seconds of scaled time from a result to its panel.</summary>
    const float ResultDelay = 2;

    /// <summary>Real seconds for which the level banner shows.</summary>
    const float BannerSeconds = 3;

    const float CountdownStepSeconds = 1.5f, ControlsDelay = 0.1f;

    /// <summary>"attempts" after Restart and Next, and in a level that starts with none left.</summary>
    public const int FullAttempts = 3;

    public static TrainigGameManager? instance;

    public static event Action? OnGameWin, OnGameFail;

    public required SceneObject winPanel, failPanel, pausePanel, TryAgainPanel;
    public required SceneObject cf2Canvas, countDown;
    public required Text levelNo;
    public SceneObject? rewardIncremnetal;

    /// <summary>Set by the first result of the level, which then stands.</summary>
    public bool HasResult { get; private set; }

    bool isLeaving, hasAdvancedLevel;

    public static int Attempts
    {
        get => Prefs.GetInt(PrefKeys.Attempts, FullAttempts);
        set => Prefs.SetInt(PrefKeys.Attempts, value);
    }

    public void GameWin() => OnGameWin?.Invoke();

    public void GameFail() => OnGameFail?.Invoke();

    protected override void OnCreated()
    {
        if (!instance.Exists) instance = this;
    }

    protected override void OnEnabled()
    {
        if (!instance.Exists) instance = this;
        OnGameWin += Won;
        OnGameFail += Failed;
    }

    protected override void OnDisabled()
    {
        OnGameWin -= Won;
        OnGameFail -= Failed;
    }

    protected override void OnStarted()
    {
        // A try-again or pause panel of the level before may have stopped time, and the scale outlives the scene.
        Time.Scale = 1;
        rewardIncremnetal?.Active = true;
        Prefs.SetInt(PrefKeys.TrainingTutorial, 1);
        Run(Banner());
        events_manager.instance?.start_training(TrainingLevelNumbers.Current);
    }

    IEnumerable<Wait> Banner()
    {
        levelNo.Value = "Level No " + TrainingLevelNumbers.Stored;
        levelNo.Object.Active = true;
        yield return Wait.RealSeconds(BannerSeconds);
        levelNo.Object.Active = false;
    }

    /// <summary>A level that is won and failed shows only the panel of whichever came first.</summary>
    void Won()
    {
        if (HasResult) return;
        HasResult = true;
        After(ResultDelay, WinFunction);
    }

    void Failed()
    {
        if (HasResult) return;
        HasResult = true;
        After(ResultDelay, FailFunction);
    }

    void WinFunction()
    {
        winPanel.Active = true;
        cf2Canvas.Active = false;
        AdsManager.Instance?.ShowInterstitialAd();
        events_manager.instance?.PracticeLevelCompleteEvent(TrainingLevelNumbers.Current);
        events_manager.instance?.level_up_event(TrainingLevelNumbers.Current);
    }

    void FailFunction()
    {
        Time.Scale = 0;
        failPanel.Active = true;
        cf2Canvas.Active = false;
        AdsManager.Instance?.ShowInterstitialAd();
        events_manager.instance?.PracticeLevelFailEvent(TrainingLevelNumbers.Current);
    }

    /// <summary>The objective panel's OK.</summary>
    public void DisableObjectiveswithTimeScale()
    {
        if (TrainingLevelNumbers.Current is 3 or 4 or 9) Run(Countdown());
        else
        {
            LevelsManager.instance?.DisableObjectiveText();
            After(ControlsDelay, ActivateCf2);
        }

        if (AppServices.RemoteConfig.GetBool(RemoteKeys.AdOnObjective)) AdsManager.Instance?.ShowInterstitialAd();
    }

    IEnumerable<Wait> Countdown()
    {
        LevelsManager.instance?.DisableObjectiveText();
        countDown.Active = true;
        foreach (var number in countDown.Children)
        {
            number.Active = true;
            yield return Wait.Seconds(CountdownStepSeconds);
            number.Active = false;
        }

        After(ControlsDelay, ActivateCf2);
    }

    /// <summary>Gives the controls back, and the first footballer his animation.</summary>
    public void ActivateCf2()
    {
        cf2Canvas.Active = true;
        Players.Footballers.FirstAnimator?.Enabled = true;
    }
}
