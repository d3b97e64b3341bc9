using Floodlight.Platform.Scenes;

namespace Floodlight.Game.App.Props.Moving;

/// <summary>Keeps its object straight below or above the ball, at its own height.</summary>
public sealed class followball : Component
{
    public required SceneObject Football;

    protected override void OnFrame() => Object.Position = Football.Position with { Y = Object.Position.Y };
}
