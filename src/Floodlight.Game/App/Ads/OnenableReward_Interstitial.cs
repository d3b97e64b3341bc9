using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.App.Ads;

/// <summary>The bar of a panel that announces a reward ad.</summary>
public sealed class OnenableReward_Interstitial : BreakBar
{
    public required Image imageToFill;

    protected override Image Bar => imageToFill;
}
