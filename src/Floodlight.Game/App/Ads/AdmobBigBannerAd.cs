using Floodlight.Game.App.Progress;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.App.Ads;

/// <summary>Shows the medium rectangle while its panel is open.</summary>
public sealed class AdmobBigBannerAd : Component
{
    public static AdmobBigBannerAd? instance;

    /// <summary>The penalty scene's panels are all open for a moment as it loads; that showing does not count.</summary>
    bool isPenaltyModeSetupCompleted;

    protected override void OnStarted() => instance = this;

    protected override void OnEnabled()
    {
        if (Scene.Name == SceneNames.Penalty && !isPenaltyModeSetupCompleted) isPenaltyModeSetupCompleted = true;
        else AdsManager.Instance?.ShowBigBanner();
    }

    protected override void OnDisabled() => AdsManager.Instance?.HideBigBanner();
}
