using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.App.Ads;

/// <summary>The bar of an ad-break panel.</summary>
public sealed class AdsManager_AdsEarned : BreakBar
{
    public required Image fillBar;

    protected override Image Bar => fillBar;
}
