using System.Numerics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.App.Props.Moving;

/// <summary>Turns its object steadily about its own axes.</summary>
public sealed class ContinuousRotation : Component
{
    /// <summary>Degrees a second.</summary>
    public Vector3 rotationSpeed = new(50, 0, 0);

    protected override void OnFrame() => Object.Rotate(rotationSpeed * Time.Delta);
}
