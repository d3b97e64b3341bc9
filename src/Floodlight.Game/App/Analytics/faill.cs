using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Menu;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.App.Analytics;

/// <summary>Asks for an interstitial and reports the level as failed when its panel opens.</summary>
public sealed class faill : Component
{
    protected override void OnEnabled()
    {
        AdsManager.Instance?.ShowInterstitialAd();
        events_manager.instance?.level_fail_event(MainMenu.Selected_Level_No);
    }
}
