using System.Numerics;
using Floodlight.Game.Arcade.Match.Actors;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Match.Hud;

/// <summary>Turns the marker under the steered footballer the way of the stick. It lies in its x-y plane and points along y.</summary>
public sealed class RotateSelector : Component
{
    static readonly Quaternion LaidFlat = Quaternion.Euler(90, 0, 0) * Quaternion.Euler(0, 180, 0);

    /// <summary>Whom it marks.</summary>
    public Player? player;

    CoreGame coreGame = null!;

    public void Point(Vector3 direction) => Object.Rotation = Quaternion.Looking(direction) * LaidFlat;

    protected override void OnStarted() => coreGame = Scene.Find<CoreGame>()!;

    protected override void OnFrame()
    {
        if (coreGame.StickDirection is var direction && direction != Vector3.Zero) Point(direction);
    }
}
