/*
 * Each time that it is enabled, pays the level's coins, shows the sum, asks for an interstitial
 * and reports the level as complete. DoubleReward later tops the payment up.
 */
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Analytics;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.App.Rewards;

/// <summary>Pays for a completed level each time that its panel opens; a watched ad doubles it.</summary>
public sealed class Adswithreward : Component
{
    const int LevelReward = 500;

    public static Adswithreward? Instance;

    public int Reward;
    public required Text rewardText;
    public required Button dbl_btn;

    public void DoubleReward()
    {
        // OnEnabled has paid the reward once, so adding it again makes 500 + 500 = 1000, the sum
        // shown. The button is then disabled because each call pays.
        Wallet.Add(Reward);
        (rewardText.Value, dbl_btn.Interactable) = ($"{Reward * 2}", false);
    }

    protected override void OnEnabled()
    {
        (Instance, Reward) = (this, LevelReward);
        // Paid before the ad is requested, so these coins do not depend on it.
        Wallet.Add(Reward);
        rewardText.Value = $"{Reward}";
        AdsManager.Instance?.ShowInterstitialAd();
        events_manager.instance?.level_complete_eventfun(MainMenu.Selected_Level_No);
    }
}
