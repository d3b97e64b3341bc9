using Floodlight.Game.App.Ads;
using Floodlight.Game.Shooting.Penalty.Turns;

namespace Floodlight.Game.Shooting.Penalty.Screens;

/// <summary>The draw screen. A draw pays nothing, but leads on as a win does.</summary>
public sealed class DrawMatchUI : LevelClearedScreen
{
    public void ShowAds() => AdsManager.Instance?.ShowBigBanner();

    protected override void OnStarted()
    {
        PenaltyManager.instance.OnLevelDraw += (_, result) =>
        {
            audioSource.Enabled = true;
            Show(result);
            AdsManager.Instance?.ShowInterstitialAd();
        };
        base.OnStarted();
    }
}
