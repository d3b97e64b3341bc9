/*
 * Paints the wall and floor pictures that court designs tint with their own colours. Bricks,
 * panels and boards take their pattern from Bond, which gives a shade for a block or null for a
 * joint; steel and tarmac use waves and noise alone.
 */
using System.Numerics;
using Floodlight.Art.Painting;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Grounds.Courts;

/// <summary>Pale, tiling pictures of walls and floors, to be tinted. Each covers <see cref="Tile"/> metres each way.</summary>
static class Masonry
{
    public const float Tile = 3;

    public static Texture Bricks { get; } = Tiling(uv => Bond(uv, 8, 22, 0.13f) is { } brick
        ? Grey(0.7f + brick * 0.22f + Grain(uv) * 0.14f) * new Color(1, 0.94f + brick * 0.06f, 0.9f + brick * 0.1f)
        : new(0.95f, 1, 1));

    public static Texture Panels { get; } = Tiling(uv => Grey(Bond(uv, 2, 4, 0.03f) is { } panel ? 0.9f + panel * 0.08f : 0.66f));

    /// <summary>
    /// Doubling and clamping the sine flattens ridges and grooves. The 11 waves must stay a whole
    /// number for the picture to tile.
    /// </summary>
    public static Texture CorrugatedSteel { get; } = Tiling(uv =>
        Grey(0.76f + 0.15f * Scalar.Clamp(MathF.Sin(uv.X * MathF.Tau * 11) * 2, -1, 1) + (Noise.Tiling(uv, 14, 2) - 0.5f) * 0.14f));

    public static Texture Tarmac { get; } = Tiling(uv => Grey(0.86f + Grain(uv) * 0.13f + (Noise.Layered(uv, 5, 2) - 0.5f) * 0.05f));

    /// <summary>
    /// Swapping the axes lays the courses side by side as planks running along uv.Y.
    /// </summary>
    public static Texture Boards { get; } = Tiling(uv => Bond(new(uv.Y, uv.X), 2, 22, 0.06f) is { } board
        ? Grey(0.82f + board * 0.13f + Noise.Tiling(uv, 150, 6) * 0.06f) * new Color(1, 0.97f + board * 0.03f, 0.92f + board * 0.08f)
        : Grey(0.7f));

    static Texture Tiling(Func<Vector2, Color> colorAt) => Texture.FromFunction(384, 384, colorAt, repeats: true);

    static Color Grey(float light) => new(light, light, light);

    static float Grain(Vector2 uv) => Noise.Tiling(uv, 160, 160) - 0.5f;

    /// <summary>A value of its own for each block of a staggered pattern, and none in the joints between them.</summary>
    static float? Bond(Vector2 uv, int across, int courses, float joint)
    {
        var course = (int)(uv.Y * courses);
        // Odd courses shift by half a block, so an even number of courses is needed for the
        // stagger to carry on into the next tile.
        var along = uv.X * across + course % 2 * 0.5f;
        var inJoint = uv.Y * courses % 1 < joint || along % 1 < joint * across / courses;
        // The remainder joins the block split by the picture's edge: with 8 across, 8.4 becomes
        // block 0, matching its other half on the left.
        return inJoint ? null : Noise.Cell((int)along % across, course);
    }
}
