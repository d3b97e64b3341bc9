using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics.Geometry;

namespace Floodlight.Platform.Physics;

/// <summary>A collider shaped like a rod with round ends.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The one axis of its object along which it lies.</summary>
    public Axes Axis { get; set => Reshape(ref field, value); } = Axes.Y;

    private protected override Volume MeasureAfresh()
    {
        var along = Axis == Axes.X ? Vector3.Right : Axis == Axes.Z ? Vector3.Forward : Vector3.Up;
        var scale = Vector3.Abs(Object.Scale);
        var across = scale - scale * along;
        var radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        var halfLength = MathF.Max(0, Height * Vector3.Dot(scale, along) / 2 - radius);
        return new(Object.ToWorld(Centre), Object.Rotation, along * halfLength, radius);
    }
}
