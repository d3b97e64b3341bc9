/*
 * Paints the backgrounds and props that posters are assembled from, straight on to the caller's
 * canvas. Sky, stands or trees, and floor share one horizon and overlap there by a unit, so no gap
 * opens between them. The caller chooses the order, and it matters, because light and foliage can
 * reach below the horizon. Props such as the goal, cone and target take a position and a size.
 * Scattered details draw on a random source with a constant seed, so adding, removing or
 * reordering its calls changes every later value in that picture.
 */
using System.Numerics;
using Floodlight.Art.Painting;
using Floodlight.Platform.Maths;
using SkiaSharp;
using static Floodlight.Art.Interface.Drawing;

namespace Floodlight.Art.Interface;

/// <summary>The grounds and props of the posters, on a sheet 640 wide and 360 high.</summary>
static class PosterScenery
{
    /// <summary>
    /// Where ground meets background. The literal 197 in the bowl's outline is this plus 1 and has
    /// to move with it.
    /// </summary>
    const float Horizon = 196;

    static readonly Color Lamp = Color.Hex(0xFFF4CF);
    static readonly Color[] Shirts = [Color.White, Theme.Gold, Theme.Sky, Theme.Red, Theme.Blue, Theme.Blue, Theme.Raised];

    public static void Sky(SKCanvas canvas, params Color[] colors) => canvas.Fill(Block(0, 0, 640, Horizon + 1), colors);

    /// <summary>A bowl of stands under two banks of lights.</summary>
    public static void Stadium(SKCanvas canvas)
    {
        // The upper edge dips from 84 at the sides to 117 in the middle, a quarter of each end
        // plus half of the control point's 150.
        const string bowl = "M0 84Q320 150 640 84V197H0Z";
        var dice = new RandomSource(11);
        canvas.Fill(bowl, Theme.Night, Theme.Panel);
        canvas.Within(bowl, () =>
        {
            using var paint = Painter.Fill(Color.White);
            for (var fan = 0; fan < 3400; fan++)
            {
                // 20 rows of 170 places. For example, fan 345 is column 5 of row 2, with x between
                // 19 and 21.
                var (x, row) = (fan % 170 * 3.8f + dice.Range(0f, 2), fan / 170);
                // Runs from 0 at the sides to 1 in the middle, matching the bowl's curve.
                // Multiplied by 33 it keeps the top row 8 below the edge, while the bottom row is
                // level at 183.
                var sag = 1 - MathF.Pow(x / 320 - 1, 2);
                // Row 9 is left clear as a gangway. Nearer rows may be stronger: the upper limit
                // grows from 0.3 in row 0 to 0.775 in row 19.
                paint.Color = dice.Pick(Shirts).WithAlpha(row == 9 ? 0 : dice.Range(0.12f, 0.3f + row * 0.025f)).Skia;
                canvas.DrawCircle(x, Scalar.Lerp(92 + 33 * sag, 183, row / 19f) + dice.Range(-0.6f, 0.6f), 1.3f, paint);
            }
        });
        canvas.Stroke("M0 84Q320 150 640 84", Theme.Night, 7);
        canvas.Stroke("M0 88Q320 154 640 88", Theme.Sky.WithAlpha(0.6f), 1);
        // Boards are spaced 80 apart but are 80.5 wide, so no hairline shows between them.
        for (var board = 0; board < 8; board++)
            canvas.Fill(Block(board * 80, Horizon - 11, 80.5f, 12), board % 2 == 0 ? Theme.Blue : Theme.Navy);
        Floodlight(canvas, 112, 46, -12);
        Floodlight(canvas, 528, 46, 12);
    }

    /// <summary>A hedge of trees behind a fence.</summary>
    public static void Park(SKCanvas canvas)
    {
        var dice = new RandomSource(5);
        canvas.Light(500, 50, 170, Lamp);
        foreach (var (x, y) in new[] { (110, 62), (330, 38), (570, 96) })
            canvas.Fill(Block(x - 46, y, 92, 14, 7) + Block(x - 24, y - 14, 44, 26, 14), Color.White.WithAlpha(0.75f));
        // Backs the lower part of the trees in the colour of their front row, so the sky cannot
        // show between them.
        canvas.Fill(Block(0, 170, 640, Horizon - 169), Color.Hex(0x1F7150));
        // The paler row is drawn first and stands behind. Circles in the front row can reach down
        // to 180 + 12 + 30 = 222, so the floor must be painted after the park to trim them.
        foreach (var (top, color) in new[] { (160, 0x3F9B78), (180, 0x1F7150) })
            canvas.Fill(Repeat(24, i => Circle(i * 28 + dice.Range(-8f, 8), top + dice.Range(-8f, 12), dice.Range(18f, 30))),
                Color.Hex(color));
        canvas.Stroke(Repeat(33, i => Line(new(i * 20, 172), new(i * 20, Horizon))) + "M0 172H640M0 184H640",
            Color.White.WithAlpha(0.4f), 0.8f);
    }

    /// <summary>A floor in stripes that widen towards the viewer.</summary>
    public static void Floor(SKCanvas canvas, Color far, Color near)
    {
        canvas.Fill(Block(0, Horizon, 640, 360 - Horizon), far, Color.Lerp(far, near, 0.3f).Lighter(0.08f), near);
        static float Depth(int line) => Horizon + 164 * MathF.Pow(line / 10f, 1.9f);
        // Only the bands from odd to even lines are lightened, from about 6 high at the back to 30
        // at the front.
        canvas.Fill(Repeat(5, i => Block(0, Depth(i * 2 + 1), 640, Depth(i * 2 + 2) - Depth(i * 2 + 1))),
            Color.White.WithAlpha(0.07f));
    }

    public static void Markings(SKCanvas canvas, string lines) => canvas.Stroke(lines, Color.White.WithAlpha(0.75f), 1.8f);

    /// <summary>A goal whose line is centred on a point.</summary>
    public static void Goal(SKCanvas canvas, float x, float y, float scale) => canvas.At(x, y, scale, 0, () =>
    {
        const string frame = "M-120 0V-84H120V0";
        canvas.Fill(frame, Theme.Night.WithAlpha(0.3f));
        // Strands run from the bar to a back edge that is lower and narrower, which gives the net
        // depth. The frame is stroked last and covers where they begin.
        canvas.Stroke(Repeat(30, i => Line(new(i * 8 - 116, -84), new(i * 7.4f - 107, -72), new(i * 7.4f - 107, -8)))
            + Repeat(9, i => Line(new(-120, i * 10 - 80), new(-108, i * 8 - 72), new(108, i * 8 - 72), new(120, i * 10 - 80))),
            Color.White.WithAlpha(0.4f), 0.6f);
        canvas.Stroke(frame, Color.White, 4);
    });

    /// <summary>A ball in flight, at the end of a trail that bends through a point.</summary>
    public static void Shot(SKCanvas canvas, Vector2 from, Vector2 bend, Vector2 to, float radius)
    {
        // A curve of this kind arrives along the line from its control point, so the bend and the
        // end must differ.
        var heading = (to - bend).Normalized;
        var side = new Vector2(-heading.Y, heading.X) * radius * 0.9f;
        // Nested interpolation gives a quadratic curve that is pulled towards the bend without
        // reaching it: halfway lies at (from + 2 * bend + to) / 4. The sideways offset grows with
        // t, from a point at the start to 0.9 of the radius at the ball.
        IEnumerable<Vector2> Edge(float sign) => Enumerable.Range(0, 17).Select(i => i / 16f)
            .Select(t => Vector2.Lerp(Vector2.Lerp(from, bend, t), Vector2.Lerp(bend, to, t), t) + side * sign * t);
        // The second edge is reversed so that the outline runs out along one side and back along
        // the other instead of crossing itself.
        canvas.Fill(Polygon(Edge(1).Concat(Edge(-1).Reverse())),
            Painter.Gradient(from, to, Theme.Gold.WithAlpha(0.1f), Theme.Gold.WithAlpha(0.85f)));
        canvas.Light(to.X, to.Y, radius * 2.6f, Lamp);
        Pictures.DrawBall(canvas, to.X, to.Y, radius);
    }

    public static void Cone(SKCanvas canvas, float x, float y, float scale) => canvas.At(x, y, scale, 0, () =>
    {
        const string cone = "M-2-32h4L11-2H-11Z";
        canvas.Blur(Oval(3, 1, 17, 3), Color.Black.WithAlpha(0.35f), 1.5f);
        canvas.Fill(cone + Block(-15, -3, 30, 4, 1.5f), Color.Hex(0xFF8A2B), Color.Hex(0xEE5A12));
        // The stripe is a plain block wider than the cone, and the clip gives it slanting ends.
        canvas.Within(cone, () => canvas.Fill(Block(-12, -21, 24, 7), Color.White));
    });

    public static void Target(SKCanvas canvas, float x, float y, float radius)
    {
        // Largest first, so each smaller circle leaves a ring showing. A radius of 24 gives white
        // at 24, red at 18, white at 12 and red at 6.
        for (var ring = 4; ring > 0; ring--)
            canvas.Fill(Circle(x, y, radius * ring / 4), ring % 2 == 0 ? Color.White : Theme.Red);
    }

    public static void Confetti(SKCanvas canvas)
    {
        var dice = new RandomSource(3);
        for (var piece = 0; piece < 110; piece++)
        {
            // Arguments are evaluated left to right, so their order is part of the random
            // sequence. Gold is listed twice to make it commoner.
            canvas.At(dice.Range(0f, 640), dice.Range(0f, 320), dice.Range(0.6f, 1.4f), dice.Range(0f, 180),
                () => canvas.Fill(Block(-3, -1.5f, 6, 3), dice.Pick([Theme.Gold, Theme.Gold, Color.White, Theme.Sky])));
        }
    }

    static void Floodlight(SKCanvas canvas, float x, float y, float lean)
    {
        // The pole stops at 100, where it meets the thick dark edge of the bowl.
        canvas.Stroke(Line(new(x, y), new(x, 100)), Theme.Night, 3.5f);
        canvas.At(x, y, 1, lean, () =>
        {
            // This turn adds to the one around it, so a lean of 12 tilts the beam by 12 + 16.8 =
            // 28.8 degrees. The beam is 270 long and extends well below the horizon.
            canvas.At(0, 0, 1, lean * 1.4f, () => canvas.Fill("M-22 0h44L130 270H-130Z", Lamp.WithAlpha(0.26f), Lamp.WithAlpha(0)));
            canvas.Fill(Block(-26, -13, 52, 26, 3), Theme.Night);
            canvas.Light(0, 0, 92, Lamp.WithAlpha(0.8f));
            canvas.Fill(Repeat(10, i => Circle(i % 5 * 10 - 20, i / 5 * 11 - 5.5f, 3.9f)), Color.White);
        });
    }
}
