using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Art.Props;

/// <summary>The colour of each football in each direction from its centre.</summary>
static class BallPatterns
{
    const float Golden = 1.618034f;

    /// <summary>How much nearer than a hexagon a pentagon counts, which makes all their edges equally long.</summary>
    const float PentagonBias = 0.9742f;

    static readonly Color Leather = Color.Hex(0xFAFAF6), Ink = Color.Hex(0x161A26);
    static readonly Vector3[] Pentagons = [.. Spread(new(0, 1, Golden))];
    static readonly Vector3[] Hexagons = [.. Spread(new(0, Golden, 1 / Golden)), .. Spread(Vector3.One), .. Spread(new(-1, 1, 1))];

    public static (string Name, Func<Vector3, Color> ColorAt)[] All { get; } =
    [
        ("Classic", direction => Panelled(direction, Leather, Ink)),
        ("Comet", Comet),
        ("Winter", direction => Ringed(direction, Color.Hex(0xFFE11E), Color.Hex(0x5A28C8), Color.Hex(0xFF5A1E))),
        ("Blaze", Blaze),
        ("Champion", direction => Panelled(direction, Color.Hex(0xFFCB3C), Color.Hex(0x14245C))),
    ];

    /// <summary>The direction with its parts rotated and its last two signs flipped, in every way.</summary>
    static IEnumerable<Vector3> Spread(Vector3 seed) => (
        from y in (float[])[-seed.Y, seed.Y]
        from z in (float[])[-seed.Z, seed.Z]
        from turned in (Vector3[])[new(seed.X, y, z), new(z, seed.X, y), new(y, z, seed.X)]
        select turned).Distinct().Select(direction => direction.Normalized);

    static Color Panelled(Vector3 direction, Color hexagons, Color pentagons)
    {
        var pentagon = Nearest(Pentagons, direction).First * PentagonBias;
        var (hexagon, next) = Nearest(Hexagons, direction);
        var seam = MathF.Abs(hexagon - MathF.Max(next, pentagon));
        return Color.Lerp(hexagons, pentagons, Edge((pentagon - hexagon) * 1.5f))
            .Darker(0.4f * (1 - Scalar.SmoothStep(0, 0.014f, seam)));
    }

    static Color Ringed(Vector3 direction, Color ground, Color ring, Color centre)
    {
        var parts = Vector3.Abs(direction);
        var nearness = MathF.Max(parts.X, MathF.Max(parts.Y, parts.Z));
        return Color.Lerp(Color.Lerp(ground, ring, Edge(0.03f - MathF.Abs(nearness - 0.88f))), centre, Edge(nearness - 0.975f));
    }

    /// <summary>Three-armed swooshes that wind around the ball.</summary>
    static Color Comet(Vector3 direction)
    {
        var wave = MathF.Sin(3 * MathF.Atan2(direction.X, direction.Z) + direction.Y * 5) * (1 - direction.Y * direction.Y);
        var swoosh = Color.Lerp(Color.Hex(0x1456E0), Color.Hex(0x22D2F0), wave * 2 - 1);
        return Color.Lerp(Color.Lerp(Leather, swoosh, Edge((wave - 0.4f) / 5)), Color.Hex(0xF03848), Edge((-wave - 0.82f) / 5));
    }

    /// <summary>Dark pentagons between glowing seams.</summary>
    static Color Blaze(Vector3 direction)
    {
        var (first, second) = Nearest(Pentagons, direction);
        var ground = Color.Lerp(Color.Hex(0xFFE060), Color.Hex(0xFF5A14), (first - second) * 12);
        return Color.Lerp(ground, Ink, Edge((first - second - 0.25f) / 2));
    }

    static float Edge(float inside) => Scalar.SmoothStep(-0.007f, 0.007f, inside);

    /// <summary>How closely the direction agrees with the nearest of the centres, and with the next nearest.</summary>
    static (float First, float Second) Nearest(ReadOnlySpan<Vector3> centres, Vector3 direction)
    {
        float first = -1, second = -1;
        foreach (var centre in centres)
        {
            var agreement = Vector3.Dot(centre, direction);
            if (agreement > first) (first, second) = (agreement, first);
            else if (agreement > second) second = agreement;
        }

        return (first, second);
    }
}
