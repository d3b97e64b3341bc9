/*
 * Paints each glove colour once into a small texture, and maps places on the glove to that same
 * layout.
 */
using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Figures.Wardrobe;

/// <summary>Keepers' gloves: a coloured back, a white palm and a dark strap.</summary>
static class Gloves
{
    const float Cuff = 6, Length = 26;

    static readonly Texture[] Pairs = [.. new[] { 0xFF6A14, 0x22B8FF, 0xF4F4F4, 0xFF2E4D, 0xFFE01F }.Select(Paint)];

    /// <summary>
    /// Taking the remainder first keeps Abs from overflowing; pair -7 gives index 2.
    /// </summary>
    public static Material Material(int pair) => new(Pairs[Math.Abs(pair % Pairs.Length)]);

    /// <summary>
    /// Heights from 6 down to -20 run from 0 to 1.
    /// </summary>
    public static Vector2 Uv(float around, float height) => new(around, (Cuff - height) / Length);

    static Texture Paint(int back) => Texture.FromFunction(32, 64, uv => uv switch
    {
        { Y: > 0.07f and < 0.2f } => Color.Hex(0x1C1E26),
        { X: > 0.27f and < 0.73f, Y: > 0.2f } => Color.Hex(0xF7F7F2),
        _ => Color.Hex(back),
    });
}
