/*
 * Draws the small interface images as sprites, each from a callback that paints on a canvas of
 * fixed size. Shapes are layered back to front, so the order of the calls within a callback
 * decides what covers what. Most sprites go through Of with their own name, while the shades are
 * computed point by point from a strength function. The ball, trophy and coin have methods of
 * their own because they are drawn at more than one size, the ball and trophy also inside the
 * posters.
 */
using System.Numerics;
using Floodlight.Art.Painting;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Visuals;
using SkiaSharp;
using static Floodlight.Art.Interface.Drawing;

namespace Floodlight.Art.Interface;

/// <summary>The small pictures of the interface: coins, prizes, lights and the parts of round controls.</summary>
public static class Pictures
{
    /// <summary>
    /// Static initialisers run in textual order, so these stay above the sprites whose callbacks
    /// read them. A callback run during initialisation would otherwise find them unset.
    /// </summary>
    static readonly Color DeepGold = Color.Hex(0xC97A06), PaleGold = Color.Hex(0xFFEC8F);

    public static Sprite Coin { get; } = Of(nameof(Coin), 48, 48, canvas => DrawCoin(canvas, 24, 24, 23));

    public static Sprite Coins { get; } = Of(nameof(Coins), 96, 96, canvas =>
    {
        // Each entry is a stack's centre, the height of its lowest coin and its number of coins.
        // The tall stack comes first so that the two lower ones stand in front of it.
        foreach (var (x, y, count) in new[] { (48, 62, 7), (22, 76, 4), (74, 74, 3) })
        {
            // Coins go from the bottom up, 7 apart, so each covers part of the one below. In the
            // stack of 7 the last face is centred at 62 - 6 * 7 = 20.
            for (var i = 0; i < count; i++)
            {
                // The lower oval and the block make the coin's dark edge, 5 deep, and the bright
                // face goes over them last.
                canvas.Fill(Oval(x, y - i * 7 + 5, 19, 8), DeepGold);
                canvas.Fill(Block(x - 19, y - i * 7, 38, 5), DeepGold);
                canvas.Fill(Oval(x, y - i * 7, 19, 8), PaleGold, Theme.Gold);
            }
        }
        DrawCoin(canvas, 54, 72, 20);
    });

    public static Sprite Star { get; } = Of(nameof(Star), 48, 48, canvas =>
    {
        var star = Drawing.Star(24, 26, 21, waist: 0.5f);
        // The fill hides the inner half of this stroke, leaving a rim 2 wide. Stroking after the
        // fill would eat into the star.
        canvas.Stroke(star, DeepGold, 4);
        canvas.Fill(star, PaleGold, Theme.Gold, Color.Hex(0xFFA516));
    });

    public static Sprite Ball { get; } = Of(nameof(Ball), 48, 48, canvas => DrawBall(canvas, 24, 24, 23));

    public static Sprite Trophy { get; } = Of(nameof(Trophy), 96, 96, DrawTrophy);

    /// <summary>A pointing hand whose fingertip is a third of the way along its top edge.</summary>
    public static Sprite Hand { get; } = Of(nameof(Hand), 72, 88, canvas =>
    {
        const string hand = "M18 48V11a6.5 6.5 0 0 1 13 0v21a6 6 0 0 1 12 2 6 6 0 0 1 12 4 5.5 5.5 0 0 1 11 4v14c0 9-5 13-6 18H26"
            + "C22 66 12 59 5 49c-3-6 5-10 13-1Z";
        canvas.At(1, 3, 1, 0, () => canvas.Blur(hand, Color.Black.WithAlpha(0.4f), 2));
        canvas.Fill(hand, Color.White, Color.Hex(0xD5E0F7));
        // The finger creases are appended to the outline so that a single stroke draws both.
        canvas.Stroke(hand + "M31 32v10M43 34v9M55 38v7", Theme.Navy, 2.6f);
        // The hand's lower edge is at 74, so a cuff starting at 73 and drawn afterwards covers it.
        canvas.Fill(Block(23, 73, 40, 11, 3), Theme.Gold);
        canvas.Stroke(Block(23, 73, 40, 11, 3), Theme.Navy, 2.6f);
    });

    /// <summary>White, for tinting, as are the ring, glow, rays and shades.</summary>
    public static Sprite Disc { get; } = Of(nameof(Disc), 48, 48, canvas => canvas.Fill(Circle(24, 24, 23.7f), Color.White));

    /// <summary>
    /// The stroke reaches 4 either side of 43.5, so its outer edge is at 47.5, just inside the half
    /// width of 48.
    /// </summary>
    public static Sprite Ring { get; } = Of(nameof(Ring), 96, 96, canvas => canvas.Stroke(Circle(48, 48, 43.5f), Color.White, 8));

    public static Sprite Glow { get; } = Of(nameof(Glow), 96, 96, canvas => canvas.Light(48, 48, 48, Color.White));

    public static Sprite Rays { get; } = Of(nameof(Rays), 200, 200, canvas =>
    {
        var centre = new Vector2(100);
        // Beams start every 25.7 degrees and are 12 wide. Their straight outer ends lie at least
        // 100.4 from the centre, beyond the 100 where the glow reaches zero, so no cut edge shows.
        var beams = Repeat(14, i => Polygon(centre, Around(centre, 101, i * 360f / 14), Around(centre, 101, i * 360f / 14 + 12)));
        canvas.Fill(beams, Painter.Glow(centre, 100, Color.White, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0)));
    });

    /// <summary>Solid at the top and clear at the bottom.</summary>
    public static Sprite TopShade { get; } = Shade(at => 1 - at.Y);

    public static Sprite BottomShade { get; } = Shade(at => at.Y);
    public static Sprite LeftShade { get; } = Shade(at => 1 - at.X);

    /// <summary>Solid in the middle and clear at both ends.</summary>
    public static Sprite Streak { get; } = Shade(at => 3 * MathF.Min(at.X, 1 - at.X));

    /// <summary>
    /// Shares its 16 by 16 canvas with the lit dot, so swapping the two does not change the size of
    /// the sprite.
    /// </summary>
    public static Sprite Dot { get; } = Of(nameof(Dot), 16, 16, canvas => canvas.Fill(Circle(8, 8, 5), Color.White.WithAlpha(0.4f)));
    public static Sprite LitDot { get; } = Of(nameof(LitDot), 16, 16, canvas => canvas.Fill(Circle(8, 8, 7.5f), Theme.Gold));

    /// <summary>The dark glass of a stick or an action button.</summary>
    public static Sprite GlassDisc { get; } = Of(nameof(GlassDisc), 96, 96,
        canvas => canvas.Fill(Circle(48, 48, 47), Theme.Panel.WithAlpha(0.72f), Theme.Night.WithAlpha(0.8f)));

    public static Sprite Rim { get; } = Of(nameof(Rim), 96, 96, canvas => canvas.Stroke(Circle(48, 48, 46), Color.White, 3.5f));

    public static Sprite Knob { get; } = Of(nameof(Knob), 48, 48, canvas =>
    {
        canvas.Blur(Circle(24, 25.5f, 20), Color.Black.WithAlpha(0.5f), 1.2f);
        canvas.Fill(Circle(24, 24, 21), Color.White, Color.Hex(0xB9C8EA));
        // The inner disc reverses the outer one's run from light to dark, which makes the middle
        // look hollowed.
        canvas.Fill(Circle(24, 24, 14), Color.Hex(0xCFDAF3), Color.White);
    });

    /// <summary>A football seen face on, lit from the top left.</summary>
    internal static void DrawBall(SKCanvas canvas, float x, float y, float radius) => canvas.At(x, y, radius / 50, 0, () =>
    {
        // The pattern's centre is shifted up and left of the outline's, so the ball seems turned
        // slightly away from the viewer.
        var (outline, centre) = (Circle(0, 0, 50), new Vector2(-3, -3));
        canvas.Fill(outline, Color.White);
        canvas.Within(outline, () =>
        {
            Vector2 Corner(float reach, float degrees) => Around(centre, reach, degrees + 14);
            // Each of the five turns adds a seam outwards from the central patch and one linking
            // neighbouring outer patches: 21 is the side corner of one patch and 51 = 72 - 21 that
            // of the next.
            var seams = Repeat(5, i => Line(Corner(18, i * 72), Corner(34, i * 72))
                + Line(Corner(45, i * 72 + 21), Corner(45, i * 72 + 51)));
            canvas.Stroke(seams, Theme.Navy.WithAlpha(0.55f), 1.6f);
            canvas.Fill(Polygon(Enumerable.Range(0, 5).Select(i => Corner(19, i * 72))), Theme.Navy);
            // The outer corners, at 58, fall beyond the ball's radius of 50 even after the shift
            // of centre, so the clip gives these patches their curved edge.
            canvas.Fill(Repeat(5, i => Polygon(
                Corner(33, i * 72), Corner(45, i * 72 + 21), Corner(58, i * 72 + 13), Corner(58, i * 72 - 13),
                Corner(45, i * 72 - 21))), Theme.Navy);
            // Shading goes on last so that it tints the white and the dark patches alike.
            canvas.Fill(outline, Painter.Glow(new(-16, -18), 78, Color.White.WithAlpha(0.2f), Theme.Raised.WithAlpha(0.04f),
                Theme.Panel.WithAlpha(0.6f)));
        });
    });

    /// <summary>A gold cup in a square of 96.</summary>
    internal static void DrawTrophy(SKCanvas canvas)
    {
        const string handles = "M27 17H11c0 16 6 25 21 28M69 17h16c0 16-6 25-21 28";
        // Two strokes of different widths leave a dark rim of 1.5 on each side. The handles come
        // before the cup, which hides their ends.
        canvas.Stroke(handles, DeepGold, 6.5f);
        canvas.Stroke(handles, Theme.Gold, 3.5f);
        canvas.Fill("M25 9h46v20c0 15-8 24-18 27v10l9 8H34l9-8V56c-10-3-18-12-18-27Z",
            Painter.Gradient(new(25, 0), new(71, 0), Theme.Gold, PaleGold, Theme.Gold, Color.Hex(0xF2A00E), DeepGold));
        canvas.Fill(Block(22, 5, 52, 7, 3), PaleGold, Theme.Gold);
        canvas.Fill(Drawing.Star(48, 32, 11, waist: 0.46f), DeepGold);
        // The foot of the cup ends at 9 + 20 + 27 + 10 + 8 = 74, exactly where the base begins.
        canvas.Fill(Block(27, 74, 42, 17, 3), Theme.Raised, Theme.Navy);
        canvas.Fill(Block(37, 79, 22, 7, 1.5f), Theme.Gold);
    }

    /// <summary>
    /// Measured for a radius of 23 and scaled from there. The bright disc sits 1.2 high, so the
    /// dark rim is about 0.2 thick at the top and 2.6 at the bottom, which gives the coin weight.
    /// </summary>
    static void DrawCoin(SKCanvas canvas, float x, float y, float radius) => canvas.At(x, y, radius / 23, 0, () =>
    {
        canvas.Fill(Circle(0, 0, 23), DeepGold);
        canvas.Fill(Circle(0, -1.2f, 21.6f), PaleGold, Theme.Gold);
        canvas.Fill(Circle(0, -1, 16), Color.Hex(0xEE9C0C), Color.Hex(0xFFBE24));
        canvas.Fill(Drawing.Star(0, -0.5f, 12, waist: 0.48f), Color.Hex(0xFFF6C4), PaleGold);
    });

    /// <summary>
    /// The strength may pass 1, and the streak relies on the step levelling it off: 3 * min(x, 1 -
    /// x) reaches 1 at a third of the width, so the middle third is solid.
    /// </summary>
    static Sprite Shade(Func<Vector2, float> strength) =>
        Texture.FromFunction(64, 64, at => Color.White.WithAlpha(Scalar.SmoothStep(0, 1, strength(at))));
}
