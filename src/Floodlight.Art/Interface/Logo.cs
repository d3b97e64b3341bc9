/*
 * Paints the game's badge and its full wordmark as two sprites. DrawMark works in a square of 100
 * units and serves both: alone for Mark, and scaled up beside the lettering for Wordmark. Letter
 * gives each word its shadow, edge and gradient.
 */
using System.Numerics;
using Floodlight.Art.Painting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Visuals;
using SkiaSharp;
using static Floodlight.Art.Interface.Drawing;

namespace Floodlight.Art.Interface;

/// <summary>The game's name and mark: a bank of floodlights over a ball.</summary>
public static class Logo
{
    public static Sprite Wordmark { get; } = Of(nameof(Wordmark), 560, 168, canvas =>
    {
        // At 1.4 the mark is 140 units high, which leaves 14 above and below in 168.
        canvas.At(4, 14, 1.4f, 0, () => DrawMark(canvas));
        Letter(canvas, "FLOOD", new(157, 104), 82, Color.White, Color.Hex(0xC4D8FF));
        Letter(canvas, "LIGHT", new(363, 104), 82, Color.Hex(0xFFE87A), Color.Hex(0xFFA812));
        canvas.Fill("M160 118H548l-5 25H155Z", Painter.Gradient(new(155, 0), new(546, 0), Theme.Blue, Theme.Sky.Darker(0.2f)));
        using var white = Painter.Fill(Color.White);
        canvas.Write("F  O  O  T  B  A  L  L", new(350, 130.5f), 20, Typefaces.Heading, white);
    });

    /// <summary>Also the window's icon.</summary>
    public static Sprite Mark { get; } = Of(nameof(Mark), 100, 100, DrawMark);

    static void DrawMark(SKCanvas canvas)
    {
        var tile = Block(3, 3, 94, 94, 24);
        canvas.Fill(tile, Theme.Navy, Theme.Blue.Darker(0.2f));
        // The turf, an oval from x -30 to 130, overruns the tile and needs this clip.
        canvas.Within(tile, () =>
        {
            canvas.Fill(Oval(50, 112, 80, 32), Theme.Green.Lighter(0.1f), Theme.Green.Darker(0.5f));
            canvas.Fill("M27 30h46l27 70H0Z", Color.Hex(0xFFF0B0, 0.65f), Color.Hex(0xFFF0B0, 0.05f));
            canvas.Light(50, 22, 42, Color.Hex(0xFFF0B0, 0.8f));
            // The lamp panel reaches down to y 34 and hides the top of the beam, which starts at
            // 30.
            canvas.Fill(Block(25, 10, 50, 24, 5), Theme.Night);
            canvas.Fill(Repeat(8, i => Circle(33.5f + i % 4 * 11, 16.7f + i / 4 * 10.6f, 4.3f)), Color.White,
                Theme.Gold.Lighter(0.4f));
            // The shadow lies at 65 + 23 = 88, the foot of the ball, and is painted first so that
            // the ball covers it.
            canvas.Blur(Oval(50, 88, 21, 4), Color.Black.WithAlpha(0.55f), 2);
            Pictures.DrawBall(canvas, 50, 65, 23);
        });
        // Outside the clip, the rim keeps its full width and reaches 1.75 units beyond the tile.
        canvas.Stroke(tile, Theme.Gold, 3.5f);
    }

    static void Letter(SKCanvas canvas, string word, Vector2 baseline, float size, Color top, Color bottom)
    {
        using var font = new SKFont(Typefaces.Heading, size);
        using var letters = font.ShapedPath(word, baseline);
        // Shadow, edge and fill reuse one outline and must keep this order, as each covers part of
        // the last.
        canvas.At(1, 4, 1, 0, () => canvas.Stroke(letters, Theme.Night.WithAlpha(0.8f), 7));
        canvas.Stroke(letters, Theme.Navy, 6);
        // Giving the top colour twice holds it longer before it fades to the bottom one.
        canvas.Fill(letters, top, top, bottom);
    }
}
