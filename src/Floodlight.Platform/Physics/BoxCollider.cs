/*
 * Measures a box as a rotated volume of half extents with zero radius; Abs keeps a mirrored scale
 * from making them negative.
 */
using System.Numerics;
using Floodlight.Platform.Physics.Geometry;

namespace Floodlight.Platform.Physics;

/// <summary>A box-shaped collider.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Volume MeasureAfresh() => new(Object.ToWorld(Centre), Object.Rotation, Vector3.Abs(Size * Object.Scale) / 2, 0);
}
