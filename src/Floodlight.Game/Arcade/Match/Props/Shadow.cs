using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Match.Props;

/// <summary>Keeps a card lying on the ground, however its parent turns.</summary>
public sealed class Shadow : Component
{
    protected override void OnAfterFrame() => Object.EulerAngles = new(-90, 0, 0);
}
