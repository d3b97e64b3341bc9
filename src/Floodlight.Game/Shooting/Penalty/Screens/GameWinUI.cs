using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Analytics;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.Shooting.Penalty.Screens;

/// <summary>The win screen, which pays the level's coins.</summary>
public sealed class GameWinUI : LevelClearedScreen
{
    public required Button homeButton;
    public required Text rewardCoinsText;

    /// <summary>Seconds for each coin of the count-up.</summary>
    public float waitPerIncrement;

    /// <summary>Whether the level's prize panel comes first, when its power is newly won, and starts the count-up when it is done.</summary>
    public bool isLevelRewardedPanel;

    /// <summary>The forced-ad timer, which is held while this screen shows.</summary>
    public Component? ForceAdOff;

    /// <summary>Forgives the rounding of summed frame times, in coins.</summary>
    const double CountSlack = 1e-4;

    int rewardIncremnet;

    public void StartRewardIncrementingCoroutine() => Run(CountUp());

    protected override void OnStarted()
    {
        PenaltyManager.instance.OnLevelCompleted += (_, result) => Win(result);
        homeButton.OnClick(() => LevelExits.Home("_completed_home_btn"));
        base.OnStarted();
    }

    protected override void OnEnabled()
    {
        ForceAdOff?.Enabled = false;
        Log.Info("forceadofffff");
    }

    protected override void OnDisabled()
    {
        if (ForceAdOff.Exists) ForceAdOff.Enabled = true;
        base.OnDisabled();
    }

    protected override void ReportNext() => LevelEvents.Send("_completed_next_btn");

    void Win(PenaltyManager.OnFinishLevelData_EventArgs result)
    {
        Show(result);
        if (!isLevelRewardedPanel || !LevelManager.instance.WinsNewPower)
        {
            StartRewardIncrementingCoroutine();
            audioSource.Enabled = true;
            AdsManager.Instance?.ShowBigBanner();
        }

        Wallet.Add(LevelManager.instance.rewardAmountForThisLevel);
        events_manager.instance?.level_up_event(LevelManager.instance.levelNumber);
        LevelEvents.Send("_completed");
        AdsManager.Instance?.ShowInterstitialAd();
    }

    /// <summary>A coin every <see cref="waitPerIncrement"/> seconds of game time, several in a frame when they are due.</summary>
    IEnumerable<Wait> CountUp()
    {
        var reward = LevelManager.instance.rewardAmountForThisLevel;
        for (var elapsed = 0.0; rewardIncremnet < reward;)
        {
            yield return Wait.NextFrame;
            elapsed += Time.Delta;
            var due = waitPerIncrement > 0 ? (int)(elapsed / waitPerIncrement + CountSlack) : reward;
            if (due <= rewardIncremnet) continue;

            rewardIncremnet = Math.Min(reward, due);
            rewardCoinsText.Value = $"{rewardIncremnet}";
        }
    }
}
