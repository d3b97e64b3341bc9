/*
 * Pays a reward once its ad has ended. A button leaves an id in _ID, and OnEndRewardedAds switches
 * on it to add coins, set stored flags or call the store, menu, level grid or score screen through
 * their static instances. _ID must therefore be set before the ad ends. A missing target logs a
 * warning and only its own step is skipped; the rest of the case still runs.
 */
using Floodlight.Game.App.Analytics;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Rewards;
using Floodlight.Game.App.Selection;
using Floodlight.Game.Shooting.Penalty.Powers;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;

namespace Floodlight.Game.App.Ads;

/// <summary>Pays for a watched ad, by the id that its button left here. Each scene with reward buttons has one.</summary>
public sealed class RewardManager : Component
{
    /// <summary>
    /// Taken over by each new copy in OnCreated, so the copy created last serves.
    /// </summary>
    public static RewardManager? Instance;

    /// <summary>
    /// Starts at 0, which equals RewardIds.Coins, so a button with another reward has to write its
    /// own id here.
    /// </summary>
    public int _ID;

    /// <summary>The free-coins panel.</summary>
    public SceneObject? rewardpanel;

    public Team_Selection? TeamSelect;

    public void Unlockpenality(int level) => Prefs.SetInt(PrefKeys.PenaltyLevelsRewarded, level);

    public void OnEndRewardedAds()
    {
        // There is no default case: RewardIds.Nothing (10) matches no label, so the call ends
        // without paying.
        switch (_ID)
        {
            case RewardIds.Coins or RewardIds.StoreCoins:
                Wallet.Add(Wallet.FreeCoins);
                OrWarn(rewardpanel, "rewardpanel is null.")?.Active = false;
                break;
            case RewardIds.DoubleReward:
                OrWarn(Adswithreward.Instance, "Adswithreward.Instance is null.")?.DoubleReward();
                events_manager.OrWarn()?.reward_completed();
                break;
            case RewardIds.NextLevel:
                Grid?.TrainingUnlockLevel();
                events_manager.OrWarn()?.reward_completed();
                break;
            case RewardIds.QuickMatch:
                // The flag is stored before the menu refreshes and its button is pressed, so
                // either one reads the new value if it looks. The career case keeps the same
                // order.
                Prefs.SetFlag(PrefKeys.TrainingCompleted);
                RefreshedMenu()?.Quick_Match_Button_Pressed();
                events_manager.OrWarn()?.rewardedCmplt(ModeWords.Quick);
                break;
            case RewardIds.Career:
                Prefs.SetFlag(PrefKeys.ModePressed);
                Prefs.SetFlag(PrefKeys.CareerRewardTaken);
                Prefs.SetFlag(PrefKeys.CareerBadgeOpen);
                RefreshedMenu()?.Career_Mode_Button_Pressed();
                events_manager.OrWarn()?.rewardedCmplt(ModeWords.Career);
                break;
            case RewardIds.MultiplierBar:
                OrWarn(TemPlate.Instance, "TemPlate.Instance is null.")?.GetScore();
                break;
            case RewardIds.Trophy:
                Prefs.SetFlag(PrefKeys.Trophy);
                OrWarn(TeamSelect, "TeamSelect is null.")?.unlockCup();
                break;
            case RewardIds.StorePower:
                OrWarn(StoreUI.Instance, "StoreUI.Instance is null.")?.UnlockedByWatchingAD();
                break;
            case RewardIds.PenaltyLevel:
                Grid?.Penalty_mode_Unlock();
                events_manager.OrWarn()?.reward_completed();
                break;
        }
    }

    protected override void OnCreated() => Instance = this;

    static Level_Selection? Grid => OrWarn(Level_Selection.localInstance, "Level_Selection.localInstance is null.");

    static MainMenu? RefreshedMenu()
    {
        // Warns here only, then returns the plain instance, so a missing menu is logged once and
        // the caller's ?. skips the button press.
        OrWarn(MainMenu.instance, "MainMenu.instance is null.")?.Refresh();
        return MainMenu.instance;
    }

    /// <summary>
    /// Hands the target back unchanged, so a call can be chained with ?. in the same expression.
    /// </summary>
    static T? OrWarn<T>(T? target, string warning) where T : class
    {
        if (target is null) Log.Warning(warning);
        return target;
    }
}
