using System.Numerics;
using Floodlight.Platform.Physics.Geometry;

namespace Floodlight.Platform.Physics;

/// <summary>A ball-shaped collider. A body made of one never passes through anything, however fast it goes.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Volume MeasureAfresh()
    {
        var scale = Vector3.Abs(Object.Scale);
        return Volume.Sphere(Object.ToWorld(Centre), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
