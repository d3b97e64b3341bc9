/*
 * Tests how far a picture may stray from its reference and still pass as the same scene. Stadium
 * paints a simple view from a few colours, Thumbnail reduces it, and the distance to the whole
 * view is held against LeastTolerance. Only a slight sideways shift may pass; the spoilt pictures
 * must not.
 */
using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Rehearsal.Looks;

namespace Floodlight.Tests.Rehearsal;

public sealed class ThumbnailTests
{
    static readonly Color Sky = Color.Hex(0x7DB4E6), Stand = Color.Hex(0x9A2A2A), Grass = Color.Hex(0x3C8C32), Shirt = Color.Hex(0x1E46C8);

    public static TheoryData<string, bool> Looks => new()
    {
        { "the same view, a little aside", true },
        { "black", false },
        { "one colour", false },
        { "without its ground", false },
        { "lit at half strength", false },
        { "with its player drawn black", false },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void APictureLooksLikeItsSceneOnlyWhenItIsDrawnWhole(string look, bool alike)
    {
        var reference = Thumbnail.Of(Stadium(ground: Grass, player: Shirt));
        var picture = look switch
        {
            "the same view, a little aside" => Stadium(ground: Grass, player: Shirt, aside: 0.015f),
            "black" => Texture.Solid(Color.Black),
            "one colour" => Texture.Solid(Grass),
            "without its ground" => Stadium(ground: Sky, player: Shirt),
            "lit at half strength" => Stadium(ground: Grass, player: Shirt, light: 0.5f),
            _ => Stadium(ground: Grass, player: Color.Black),
        };

        Assert.Equal(alike, Thumbnail.Of(picture).DistanceTo(reference).Within(References.LeastTolerance));
    }

    /// <summary>A stadium in broad strokes, 1280 x 720: sky, a striped stand, the ground with a line across it, and a player.</summary>
    static Texture Stadium(Color ground, Color player, float aside = 0, float light = 1) => Texture.FromFunction(1280, 720, uv =>
    {
        // Only x is shifted: 0.015 of 1280 is about 19 pixels, less than the 32 of one stripe of
        // the stand.
        var (x, y) = (uv.X + aside, uv.Y);
        var color = y switch
        {
            < 0.2f => Sky,
            < 0.45f => MathF.Floor(x * 40) % 2 == 0 ? Stand : Stand.Darker(0.3f),
            _ when MathF.Abs(y - 0.7f) < 0.01f => Color.White,
            _ => ground,
        };
        // Painted last, so the player lies over the ground. The radius is in fractions of the
        // picture, giving an oval of about 51 by 29 pixels from its centre.
        if (Vector2.Distance(new(x, y), new(0.45f, 0.75f)) < 0.04f) color = player;
        return Color.Lerp(Color.Black, color, light);
    });
}
