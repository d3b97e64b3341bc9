using Floodlight.Game.App.Helpers;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.App.Ads;

/// <summary>Swaps the ads on the screen while its panel is open.</summary>
public sealed class HideNativeAds : Component
{
    public SceneObject[] adsToHide = [];
    public SceneObject? adToShow, onDisableAdShow;

    protected override void OnEnabled()
    {
        adsToHide.SetActive(false);
        adToShow?.Active = true;
    }

    protected override void OnDisabled()
    {
        adToShow?.Active = false;
        onDisableAdShow?.Active = true;
    }
}
