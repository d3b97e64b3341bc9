/*
 * Rests on two stored values: the number of days claimed and the end of the current wait. A claim
 * starts the wait, pays, moves the day on and opens the reward panel; closing that panel goes
 * through ManualCheck, which restarts the countdown routine. The routine hides the daily panel
 * while time is left and opens the claim when none is. The slots are repainted from the stored
 * day.
 */
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Game.App.Rewards;

/// <summary>The seven-day reward: one claim a day, each worth more than the last. It sits outside the panel that it hides.</summary>
public sealed class DailyRewardNew : Component
{
    const int TodayMark = 0, ClaimedMark = 4;

    public static readonly IReadOnlyList<int> Ladder = [1000, 1500, 2000, 2500, 3000, 3500, 5000];

    static readonly DailyWait NextClaim = new(PrefKeys.NextDailyReward, nameof(DailyRewardNew));

    public static DailyRewardNew? instance;

    /// <summary>The first child of a slot marks today, and the fifth marks it as claimed.</summary>
    public SceneObject[] daysReward = [];

    public required IReadOnlyList<Sprite> rewardSprite;
    public Image TargetSprite = null!;
    public Text timeDues = null!, rewardText = null!;
    public SceneObject daily_rewardpannel = null!, rewardPannel = null!, claim = null!;

    /// <summary>
    /// Day counts from 0, so this holds for 0 to 6 and fails once the seventh reward is taken.
    /// </summary>
    public static bool HasDaysLeft => Day < Ladder.Count;

    public static bool CanClaim => HasDaysLeft && NextClaim.IsOver;

    static int Day => Prefs.GetInt(PrefKeys.RewardDay);

    /// <summary>Pays only when the wait is over.</summary>
    public void onCalim()
    {
        if (!NextClaim.IsOver) return;

        // Begun before the payment, so a further press finds the wait running and returns above.
        NextClaim.Begin();
        if (HasDaysLeft)
        {
            Wallet.Add(Ladder[Day]);
            rewardText.Value = $"Congratulations!! \nYou Got {Counted.Of(Ladder[Day], "Coin")}";
        }

        // Must follow both reads of Ladder[Day]; raised earlier, the first claim would pay 1500
        // instead of 1000.
        Prefs.Add(PrefKeys.RewardDay, 1);
        rewardPannel.Active = true;
    }

    public void CloseReward()
    {
        rewardPannel.Active = false;
        ManualCheck();
        interstitial_Ads();
    }

    public void ManualCheck()
    {
        // Ends a countdown that is still running, or two of them would write to the same label.
        StopRoutines();
        updateUi();
        Run(CheckTimer());
    }

    public void Advance1day()
    {
        // A wait with no stored end counts as over, so the check that follows opens the claim. The
        // stored day stays as it is.
        NextClaim.Cancel();
        ManualCheck();
    }

    /// <summary>Counts the wait down, then opens the claim.</summary>
    public IEnumerable<Wait> CheckTimer()
    {
        // With no time left, nothing is hidden and the loop below yields nothing, so the claim
        // opens without a wait.
        if (!NextClaim.IsOver) claim.Active = daily_rewardpannel.Active = false;
        foreach (var wait in NextClaim.CountDown(timeDues)) yield return wait;

        // Brings the slots up to date before the panel shows. After the seventh reward the panel
        // stays hidden, as HasDaysLeft is false.
        updateUi();
        (claim.Active, daily_rewardpannel.Active, timeDues.Value) = (true, HasDaysLeft, "You can Claim Now");
    }

    public void updateUi()
    {
        for (var day = 0; day < daysReward.Length; day++)
        {
            // With Day at 2, slots 0 and 1 are marked claimed and slot 2 is today. Past the last
            // slot no day is today, and TargetSprite keeps its picture.
            daysReward[day].Children[TodayMark].Active = day == Day;
            daysReward[day].Children[ClaimedMark].Active = day < Day;
            if (day == Day) TargetSprite.Sprite = rewardSprite[day];
        }
    }

    public void interstitial_Ads() => AdsManager.Instance?.ShowInterstitialAd();

    public void DestroyBigBanner() => AdsManager.Instance?.HideBigBanner();

    protected override void OnCreated() => instance = this;

    protected override void OnStarted() => updateUi();
}
