using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
namespace Floodlight.Art.Figures.Wardrobe;

/// <summary>The strands that every head of hair shares; a material gives them their colour.</summary>
static class HairSheet
{
    static readonly Texture Strands = Texture.FromFunction(128, 32, repeats: true, colorAt: uv =>
    {
        var around = (uv.X + 0.012f * MathF.Sin(uv.Y * MathF.Tau)) * MathF.Tau;
        var light = 0.84f + 0.07f * MathF.Sin(around * 7) + 0.05f * MathF.Sin(around * 17 + uv.Y * MathF.Tau)
            + 0.04f * MathF.Sin(around * 31);
        return new(light, light, light);
    });

    public static Material Material(Color color) => new(Strands) { Color = color, Gloss = 0.15f, TwoSided = true };
}
