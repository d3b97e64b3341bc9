using System.Numerics;

namespace Floodlight.Art.Figures;

/// <summary>Everything is modelled for the right side, and reflected for the left.</summary>
static class BodySides
{
    public static readonly BodySide[] Both = [BodySide.Left, BodySide.Right];

    public static Vector3 Of(this BodySide side, Vector3 right) => right with { X = right.X * (int)side };

    public static Quaternion Of(this BodySide side, Quaternion right) =>
        new(right.X, right.Y * (int)side, right.Z * (int)side, right.W);
}
