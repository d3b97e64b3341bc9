using System.Numerics;
using Floodlight.Art.Painting;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Props;

/// <summary>Soft white pictures for effects to tint.</summary>
public static class Puffs
{
    /// <summary>A round spot that fades to its edge.</summary>
    public static Texture Dot { get; } = Round(64, (_, distance) => 1 - Scalar.SmoothStep(0.25f, 1, distance));

    public static Texture Cloud { get; } = Round(64, (uv, distance) =>
        (1 - Scalar.SmoothStep(0.1f, 1, distance)) * (0.35f + Noise.Layered(uv, 4, 3)));

    /// <summary>A bright core with a wide haze and four rays.</summary>
    public static Texture Glare { get; } = Round(128, (uv, distance) =>
    {
        var offset = Vector2.Abs(uv - new Vector2(0.5f));
        var rays = MathF.Exp(-90 * MathF.Min(offset.X * 1.6f, offset.Y)) * 0.4f;
        var fade = MathF.Max(1 - distance, 0);
        return MathF.Exp(-distance * distance * 28) * 0.8f + fade * fade * (0.38f + rays);
    });

    /// <summary>A band that is soft along both edges, for lines and trails.</summary>
    public static Texture Band { get; } = Texture.FromFunction(4, 32, uv => Color.White.WithAlpha(MathF.Sin(uv.Y * MathF.PI)));

    /// <summary>The opacity is asked for each place, and its distance from the centre with the edge at 1.</summary>
    static Texture Round(int size, Func<Vector2, float, float> opacity) =>
        Texture.FromFunction(size, size, uv => Color.White.WithAlpha(opacity(uv, (uv * 2 - Vector2.One).Length())));
}
