using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>Slides its object along x to a point and takes it away there.</summary>
public sealed class MoveTowardPoint : Component
{
    /// <summary>Metres a second.</summary>
    public float speed = 2;

    /// <summary>Only its x is used.</summary>
    public Vector3 targetPoint;

    protected override void OnFrame()
    {
        var position = Object.Position;
        Object.Position = position with { X = Scalar.MoveTowards(position.X, targetPoint.X, speed * Time.Delta) };
        if (Scalar.Approximately(Object.Position.X, targetPoint.X)) Object.Destroy();
    }
}
