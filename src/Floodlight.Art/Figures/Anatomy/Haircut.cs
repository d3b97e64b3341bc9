using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Art.Figures.Anatomy;

/// <summary>A shell of hair over the skull, in centimetres: how thick it is on top and at the sides, and where it ends.</summary>
sealed record Haircut(float Top, float Sides)
{
    /// <summary>How far it comes down over the forehead.</summary>
    public float Fringe { get; init; }

    /// <summary>How deeply the ends are cut into points.</summary>
    public float Ragged { get; init; } = 0.3f;

    /// <summary>The height to which it hangs over the ears and the neck, if it is that long.</summary>
    public float? HangsTo { get; init; }

    /// <summary>Moves the hair over a point of the skull further.</summary>
    public Func<Vector3, Vector3> Styling { get; init; } = _ => Vector3.Zero;

    /// <summary>How far curls stand out of it.</summary>
    public float Curl { get; init; }

    public Lock[] Locks { get; init; } = [];

    /// <summary>A tail, a knot or a spike: a tube along three points, with its radius at each.</summary>
    public readonly record struct Lock(Vector3 Root, Vector3 Middle, Vector3 Tip, Vector3 Radii, bool Fine = false);

    public static Haircut Of(HairStyle style) => style switch
    {
        HairStyle.Buzz => new(0.45f, 0.3f) { Ragged = 0 },
        HairStyle.SidePart => new(1.7f, 0.7f)
        {
            Styling = p => Swell(p, new(-2, 9, 6), 5.5f) * new Vector3(-0.7f, 1.5f, 1) - Parting(p) * new Vector3(0.5f, 1.2f, 0),
        },
        HairStyle.Quiff => new(1.5f, 0.4f) { Styling = p => Swell(p, new(0, 9, 6.5f), 6) * new Vector3(0.4f, 2.5f, 1.7f) },
        HairStyle.Spiky => new(1.3f, 0.55f) { Ragged = 0.8f, Locks = Spikes() },
        HairStyle.Curls => new(2.5f, 1) { Curl = 0.75f, Fringe = 0.7f, Ragged = 0.6f },
        HairStyle.Mane => new(1.6f, 1.3f) { HangsTo = -9, Ragged = 0.9f },
        HairStyle.Crest => new(0.35f, 0.25f)
        {
            Styling = p => Scalar.SmoothStep(4, 2, MathF.Abs(p.X)) * Scalar.SmoothStep(-3, 6, p.Y) * p * 0.2f,
            Curl = 0.12f,
            Ragged = 0,
        },
        HairStyle.Slicked => new(1.5f, 0.8f)
        {
            Fringe = -0.7f,
            Ragged = 0,
            Styling = p => Swell(p, new(0, 9, 4), 6) * new Vector3(0, 1.1f, -0.5f),
        },
        HairStyle.Fringe => new(1.7f, 1.1f) { Fringe = 2.9f, Ragged = 1.1f },
        HairStyle.FlatTop => new(0.7f, 0.35f)
        {
            Ragged = 0,
            Curl = 0.2f,
            Styling = p => Scalar.SmoothStep(5, 9.5f, p.Y) * new Vector3(p.X * 0.1f, (13 - p.Y) * 0.72f, p.Z * 0.06f),
        },
        HairStyle.TopKnot => new(1, 0.35f)
        {
            Ragged = 0,
            Locks = [new(new(0, 9, -5), new(0, 13.4f, -8), new(0, 14.6f, -10), new(1, 3.1f, 2.2f))],
        },
        HairStyle.Afro => new(4.6f, 3.6f) { Curl = 0.45f, Ragged = 0 },
        HairStyle.Dreadlocks => new(1.3f, 0.8f) { Curl = 0.3f, Locks = Dreadlocks() },
        HairStyle.Ponytail => new(1.1f, 0.8f)
        {
            Ragged = 0,
            Fringe = 0.5f,
            Locks = [new(new(0, 6, -8), new(0, 7, -18), new(0, -14, -14), new(1.2f, 3.3f, 1.3f))],
        },
        HairStyle.Bob => new(1.6f, 1.6f) { HangsTo = -10.5f, Fringe = 3, Ragged = 0.35f },
        HairStyle.Bun => new(1.1f, 0.8f)
        {
            Ragged = 0,
            Fringe = 0.5f,
            Locks = [new(new(0, 6, -7), new(0, 8.5f, -12), new(0, 9.5f, -14.5f), new(2, 4.2f, 2.8f))],
        },
        _ => new(1.5f, 0.55f) { Fringe = 0.9f, Ragged = 0.6f },
    };

    static float Swell(Vector3 point, Vector3 centre, float radius) =>
        MathF.Exp(-Vector3.DistanceSquared(point, centre) / (radius * radius));

    static float Parting(Vector3 point) => MathF.Exp(-MathF.Pow(point.X - 4.2f, 2)) * Scalar.SmoothStep(-5, 0, point.Z);

    static Lock[] Spikes() => [.. Enumerable.Range(0, 26).Select(i =>
    {
        var root = Skull.Bare(i * 137.5f, 0.1f * MathF.Sqrt(i + 0.5f) + 0.03f);
        var way = (root.Normalized + new Vector3(0, 0.9f, 0.25f)).Normalized;
        return new Lock(root, root + way * 2.2f, root + way * (4.2f + i % 3 * 0.5f), new(2.3f, 1.4f, 0.3f), Fine: i % 7 != 0);
    })];

    static Lock[] Dreadlocks() => [.. Enumerable.Range(0, 20).Select(i =>
    {
        var angle = 62 + i * 236 / 19f;
        var (root, side) = (Skull.Bare(angle, 0.25f + i % 2 * 0.2f), Skull.Bare(angle, 1));
        return new Lock(root, (side * 1.42f) with { Y = 10 }, (side * 1.24f) with { Y = -8 - i % 3 * 1.5f }, new(1.3f, 1.3f, 1),
            Fine: i % 4 != 1);
    })];
}
