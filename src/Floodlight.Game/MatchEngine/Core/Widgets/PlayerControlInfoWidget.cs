using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.MatchEngine.Core.Widgets;

/// <summary>Marks the player who has the ball, or whom the stick moves.</summary>
public sealed class PlayerControlInfoWidget : PlayerInfoWidget
{
    public Image? Icon { get; init; }
}
