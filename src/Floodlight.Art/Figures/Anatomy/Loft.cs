using System.Numerics;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Figures.Anatomy;

/// <summary>A smooth skin over rings, listed from the top down.</summary>
sealed class Loft(params Ring[] rings)
{
    readonly VectorCurve reach = new([.. rings.Select((ring, i) => ((float)i, new Vector3(ring.Width, ring.Front, ring.Back)))]);
    readonly VectorCurve centre = new([.. rings.Select((ring, i) => ((float)i, new Vector3(ring.X, ring.Y, 0)))]);

    /// <summary>2 gives ellipses; more gives fuller corners.</summary>
    public float Squareness { get; init; } = 2;

    public float Top => rings[0].Y;

    public float Bottom => rings[^1].Y;

    public float Last => rings.Length - 1;

    /// <summary>The point on a rounded square of radius 1. Around runs from 0 at +x through 0.25 at the front.</summary>
    public static Vector2 Outline(float around, float squareness)
    {
        var (sin, cos) = MathF.SinCos(around * MathF.Tau);
        var radius = MathF.Pow(MathF.Pow(MathF.Abs(cos), squareness) + MathF.Pow(MathF.Abs(sin), squareness), 1 / squareness);
        return new Vector2(cos, sin) / radius;
    }

    public float[] Rows(bool near) => [.. Enumerable.Range(0, rings.Length).Where(i => near || !rings[i].Fine).Select(i => (float)i)];

    /// <summary>How far down the loft a row lies, from 0 to 1.</summary>
    public float Share(float row) => Scalar.InverseLerp(Top, Bottom, centre.Evaluate(row).Y);

    public Vector3 At(float around, float row, float girth = 1)
    {
        var (way, size) = (Outline(around, Squareness) * girth, reach.Evaluate(row));
        return centre.Evaluate(row) + new Vector3(way.X * size.X, 0, way.Y * (way.Y > 0 ? size.Y : size.Z));
    }
}
