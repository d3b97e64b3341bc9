using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Core.Widgets;

/// <summary>A label that goes with a player, and that his states show and hide.</summary>
public abstract class PlayerInfoWidget : Component
{
    public required SceneObject Root { get; init; }
}
