using System.Numerics;
using Floodlight.Platform.Graphics;
namespace Floodlight.Art.Figures.Anatomy;

/// <summary>
/// A sheet of a figure, in centimetres of the unposed model. Seen from outside, columns run right and rows run down.
/// </summary>
sealed record Patch(float[] Columns, float[] Rows, Func<float, float, Vector3> Point)
{
    public required Func<float, float, Vector2> Uv { get; init; }

    public required Func<float, float, BoneWeights> Bones { get; init; }

    /// <summary>Darkens creases and hollows, from 1 (not at all) to 0.</summary>
    public Func<float, float, float> Light { get; init; } = (_, _) => 1;

    public static float[] Steps(int count, float from = 0, float to = 1) =>
        [.. Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, (float)i / count))];
}
