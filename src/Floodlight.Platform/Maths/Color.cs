/*
 * Holds a colour as four floats and mixes or multiplies the stored sRGB values directly, without
 * converting to linear light. Lerp clamps its share, and Lighter and Darker go through it. The
 * parts themselves are not clamped, so a product or a given alpha can leave the 0 to 1 range.
 */
using System.Numerics;

namespace Floodlight.Platform.Maths;

/// <summary>An sRGB colour with straight alpha; each part runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float share)
    {
        var mix = Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(share));
        return new(mix.X, mix.Y, mix.Z, mix.W);
    }

    /// <summary>How bright the colour looks, from 0 to 1.</summary>
    public float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's own alpha first, so the mix leaves A as it was.
    /// </summary>
    public Color Lighter(float share) => Lerp(this, White.WithAlpha(A), share);

    public Color Darker(float share) => Lerp(this, Black.WithAlpha(A), share);

    public Vector4 ToVector() => new(R, G, B, A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
