using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.MatchEngine.Core.Widgets;

/// <summary>Shows how long a tackled player stays down.</summary>
public sealed class PlayerHealthInfoWidget : PlayerInfoWidget
{
    public required Image Meter { get; init; }
}
