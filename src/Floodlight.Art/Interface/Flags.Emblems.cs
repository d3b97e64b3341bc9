/*
 * Draws the flags that need emblems, in the 90 by 60 units set by the other half of the class,
 * whose table hands each method to Flag. A method paints from back to front: bands or pales first,
 * then the charges over them, with Within clipping details that would spill over an edge. Shapes
 * are path strings, so several can be joined with + and painted in one call. SunOfMay, Dashed and
 * Spots serve the flag methods, and nothing is kept between calls.
 */
using Floodlight.Art.Painting;
using Floodlight.Platform.Maths;
using SkiaSharp;
using static Floodlight.Art.Interface.Drawing;

namespace Floodlight.Art.Interface;

// The flags that carry more than stripes.
public static partial class Flags
{
    static void Brazil(SKCanvas canvas)
    {
        Charge(canvas, 0x009C3B, "M7.5 30L45 7.3 82.5 30 45 52.7Z", 0xFFDF00);
        Paint(canvas, Circle(45, 30, 15), 0x002776);
        // The band is part of a large circle centred below the disc, with its top at 60 - 35.4 =
        // 24.6. The clip keeps just the stretch that crosses the disc.
        canvas.Within(Circle(45, 30, 15), () => Trace(canvas, Circle(36.4f, 60, 35.4f), White, 2.3f));
        // This follows the same circle under a smaller clip, so the lettering stops short of the
        // ends of the band.
        canvas.Within(Circle(45, 30, 11.5f), () => Dashed(canvas, Circle(36.4f, 60, 35.4f), 0x009C3B));
        (float X, float Y)[] stars =
        [
            (49.7f, 25), (33.5f, 28.5f), (34, 35.5f), (36.5f, 34), (39, 31), (38.5f, 39), (40, 37), (45, 32.5f), (43.3f, 35),
                (46.8f, 35),
            (45, 38), (45, 43.5f), (49.5f, 40), (51.5f, 41.5f), (52.5f, 38.5f), (55.5f, 37.5f), (56.5f, 35.5f), (50, 32),
        ];
        // Stars at indexes 0, 3, 6 and so on get a radius of 1 and the others 0.7, so the order of
        // the list decides the sizes.
        Paint(canvas, Repeat(stars.Length, i => Star(stars[i].X, stars[i].Y, i % 3 == 0 ? 1 : 0.7f)), White);
    }

    static void Argentina(SKCanvas canvas)
    {
        Bands(canvas, 0x74ACDF, White, 0x74ACDF);
        SunOfMay(canvas, 45, 30, 9, rays: 32);
    }

    static void Uruguay(SKCanvas canvas)
    {
        Bands(canvas, [.. Enumerable.Range(0, 9).Select(i => i % 2 == 0 ? White : 0x0038A8)]);
        // The white corner covers the first five stripes: 5 * 60 / 9 = 33.3 units.
        Paint(canvas, Block(0, 0, 33.3f, 33.4f), White);
        SunOfMay(canvas, 16.7f, 16.7f, 12.5f, rays: 16);
    }

    static void Spain(SKCanvas canvas)
    {
        const int red = 0xAA151B, gold = 0xC8A016, silver = 0xE8E8E8;
        const string shield = "M23.5 25h13v10.5c0 6.5-13 6.5-13 0Z";
        // Gold is listed twice to make its stripe double: four bands of 15 units, the middle two
        // joined.
        Bands(canvas, red, 0xF1BF00, 0xF1BF00, red);
        Paint(canvas, shield, red);
        // The quarters overrun the shield and rely on this clip: the silver block ends at x 37,
        // the shield at 36.5.
        canvas.Within(shield, () =>
        {
            Paint(canvas, Block(30, 25, 7, 7) + "M30 37l2 4h-4Z", silver);
            Paint(canvas, Repeat(4, i => Block(23.5f + i * 1.7f, 32, 0.85f, 9)) + "M25 31v-4.5h1v1h.5V26h.8v1.5h.5v-1h1V31Z",
                0xF1BF00);
            Paint(canvas, "M32 31l.5-2-1-1.5 1.5-1.5 1 2 1.3-1v4Z", 0x9B3F8C);
            Trace(canvas, "M31 33h4.5v4.5H31ZM31 33l4.5 4.5M35.5 33L31 37.5", 0xF1BF00, 0.45f);
            Paint(canvas, Oval(30, 32, 1.3f, 1.6f), 0x0039A6);
        });
        // The outline comes after the clipped part, so it keeps its full width and covers the
        // edges of the quarters.
        Trace(canvas, shield, gold, 0.5f);
        Paint(canvas, "M25.5 24l-1.5-3.5c3-3 9-3 12 0L34.5 24Z", red);
        Trace(canvas, "M25.5 24l-1.5-3.5c3-3 9-3 12 0L34.5 24ZM30 16.8V24M27 19l1 5M33 19l-1 5", gold, 0.8f);
        // The two pillars stand 11 units to either side of the shield's middle, x 30.
        foreach (var x in (float[])[19, 41])
        {
            Paint(canvas, Block(x - 1, 26, 2, 12), silver);
            Paint(canvas, Block(x - 1.7f, 23.5f, 3.4f, 2.8f, 0.8f) + Block(x - 1.7f, 37.5f, 3.4f, 1.5f), gold);
            Paint(canvas, Block(x - 2.3f, 39, 4.6f, 1.6f), 0x0039A6);
            Trace(canvas, Line(new(x - 2.3f, 30.5f), new(x + 2.3f, 32)), red, 1.3f);
        }
    }

    static void Senegal(SKCanvas canvas)
    {
        Pales(canvas, 0x00853F, 0xFDEF42, 0xE31B23);
        Paint(canvas, Star(45, 30, 10), 0x00853F);
    }

    static void Ghana(SKCanvas canvas)
    {
        Bands(canvas, 0xCE1126, 0xFCD116, 0x006B3F);
        // The star just fills the middle band: its top is at 31.05 - 11.05 = 20, and the lower
        // tips of five points are at 31.05 + 11.05 * cos 36° = 40.
        Paint(canvas, Star(45, 31.05f, 11.05f), 0x000000);
    }

    static void Portugal(SKCanvas canvas)
    {
        const string shield = "M28.5 21h15v11a7.5 7.5 0 0 1-15 0Z";
        // Five pales of 18 units, two green and three red, put the seam at x 36, where the sphere
        // and the shield are centred.
        Pales(canvas, 0x046A38, 0x046A38, 0xDA291C, 0xDA291C, 0xDA291C);
        Trace(canvas, Circle(36, 30, 14) + Oval(36, 30, 14, 4) + "M36 16v28M25 22h22M25 38h22M23 25l26 10", 0xFFE000, 1.8f);
        Paint(canvas, shield, 0xDA291C);
        Trace(canvas, shield, White, 0.7f);
        Paint(canvas, "M31.8 24.5h8.4V32a4.2 4.2 0 0 1-8.4 0Z", White);
        Paint(canvas, Spots([(36, 26.7f), (33.4f, 29.8f), (36, 29.8f), (38.6f, 29.8f), (36, 33)], 1.9f), 0x002D72);
        Paint(canvas, Spots([(30.2f, 22.8f), (36, 22.8f), (41.8f, 22.8f), (30.2f, 29.5f), (41.8f, 29.5f), (32, 36), (40, 36)], 1.7f),
            0xFFE000);
    }

    static void UnitedStates(SKCanvas canvas)
    {
        Bands(canvas, [.. Enumerable.Range(0, 13).Select(i => i % 2 == 0 ? 0xB22234 : White)]);
        // The blue corner is seven of the thirteen stripes high, about 32.3 units, so it ends on a
        // stripe's edge.
        Paint(canvas, Block(0, 0, 39, Height * 7 / 13), 0x3C3B6E);
        // The stars take every second cell of a grid 11 wide, counted row by row, which gives rows
        // of six and five in turn. Star 6 is cell 12, so row 1, column 1, at (6.5, 6.46).
        Paint(canvas, Repeat(50, i => Star(3.25f * (1 + i * 2 % 11), 3.23f * (1 + i * 2 / 11), 1.75f)), White);
    }

    static void Australia(SKCanvas canvas)
    {
        const int red = 0xE4002B;
        Bands(canvas, 0x012169);
        // The thick diagonals overshoot the corners of this quarter, and the clip keeps them off
        // the rest of the field.
        canvas.Within(Block(0, 0, 45, 30), () =>
        {
            Trace(canvas, "M0 0l45 30M45 0L0 30", White, 6);
            // Each red arm is shifted 1.2 units off the white diagonal, opposite arms to opposite
            // sides. The upright cross must follow, as it hides where the arms meet.
            Trace(canvas, "M0 1.2l22.5 15M45 28.8l-22.5-15M45-1.2l-22.5 15M0 31.2l22.5-15", red, 2);
            Trace(canvas, "M22.5 0v30M0 15h45", White, 10);
            Trace(canvas, "M22.5 0v30M0 15h45", red, 6);
        });
        static string Seven(float x, float y, float radius = 4.3f) => Star(x, y, radius, 7, 4 / 9f);
        Paint(canvas, Seven(22.5f, 45, 9) + Seven(67.5f, 10) + Seven(67.5f, 50) + Seven(55, 26) + Seven(78.5f, 22)
            + Star(72.5f, 32.5f, 2.5f, 5, 4 / 9f), White);
    }

    static void Morocco(SKCanvas canvas)
    {
        Bands(canvas, 0xC1272D);
        // Steps of 144 degrees visit the corners as 0, 144, 288, 72, 216, skipping one each time,
        // so a single line weaves a five-pointed star.
        Trace(canvas, Polygon(Enumerable.Range(0, 5).Select(i => Around(new(45, 31), 13, i * 144))), 0x006233, 1.7f);
    }

    static void Croatia(SKCanvas canvas)
    {
        const int red = 0xE8112D;
        const string shield = "M35 20h20v15a10 10 0 0 1-20 0Z";
        Bands(canvas, red, White, 0x171796);
        Trace(canvas, shield, White, 1.2f);
        Paint(canvas, shield, White);
        // The 13 red checks are the even cells of a 5 by 5 board. As a row has an odd number of
        // cells, the colours alternate downwards too: check 3 is cell 6, in row 1, column 1.
        canvas.Within(shield, () => Paint(canvas, Repeat(13, i => Block(35 + i * 2 % 5 * 4, 20 + i * 2 / 5 * 5, 4, 5)), red));
        Trace(canvas, shield, red, 0.35f);
        for (var i = 0; i < 5; i++)
        {
            var (field, charge) = (i % 2 == 0 ? 0x0093DD : 0x171796, i == 1 ? red : 0xF7DB17);
            // The five crowns turn about a point 58 units down, from -12.2 to 12.2 degrees, and so
            // fan out above the shield.
            canvas.At(45, 58, 1, (i - 2) * 6.1f, () =>
            {
                const string crown = "M-2.1-39l-.3-6L0-47l2.4 2-.3 6Z";
                Paint(canvas, crown, field);
                Trace(canvas, crown, White, 0.4f);
                Paint(canvas, Circle(0, -42.5f, 1.1f), charge);
            });
        }
    }

    /// <summary>The creed is suggested by strokes, not spelled out.</summary>
    static void SaudiArabia(SKCanvas canvas)
    {
        Bands(canvas, 0x006C35);
        Trace(canvas, "M70 15l.5 15M67 16c0 6-2 11-5 14l5-1-5-12M59 15v12M56 16v12c-2 3-5 1-4-2M49 15v14M46 15c1 6-1 11-4 14h4l-4-11M39 15v11"
            + "M36 16v10c-1 2-3 2-3-1v-9M30 16v12c-2 3-6 2-5-2M22 15v13c-1 3-4 2-3-2M58 32c-3 3-8 3-11 0M44 32c-3 2-5 1-6-1-2 4-9 4-12 1"
            + "M52 21c1-3 3-1 1 1M25 20c2-3 3 0 1 1M62 33h7M51 16l2-1M26 16l2-1", White, 1.25f);
        Paint(canvas, "M22 42h40v2.2H28c-3 0-5-.7-6-2.2Z", White);
        Trace(canvas, "M62 40v6.5M62 43h6.5c1.5 0 1.5 2.5 0 2.5", White, 1.4f);
    }

    static void Pakistan(SKCanvas canvas)
    {
        const int green = 0x01411C;
        Pales(canvas, White, green, green, green);
        Paint(canvas, Circle(56.25f, 30, 18), White);
        // A disc in the field's own green covers part of the white one and leaves the crescent, so
        // both greens must match.
        Paint(canvas, Circle(60.8f, 26, 16.5f), green);
        Paint(canvas, Star(65.5f, 21.8f, 6, degrees: 48), White);
    }

    static void India(SKCanvas canvas)
    {
        const int navy = 0x06038D;
        Bands(canvas, 0xFF9933, White, 0x138808);
        Trace(canvas, Circle(45, 30, 8.6f), navy, 1.1f);
        // The spokes are a thin star of 24 points. Their tips at 8.8 end inside the ring, which
        // spans 8.05 to 9.15.
        Paint(canvas, Star(45, 30, 8.8f, 24, 0.3f), navy);
    }

    /// <summary>
    /// The sun is drawn at radius 10 around the origin and then scaled, so line widths shrink with
    /// it: at radius 9, a line of 0.2 becomes 0.18.
    /// </summary>
    static void SunOfMay(SKCanvas canvas, float x, float y, float radius, int rays) => canvas.At(x, y, radius / 10, 0, () =>
    {
        const int gold = 0xF6B40E, brown = 0x85340A;
        // Brown goes first, so the gold fill covers the inner half of the line and leaves a thin
        // edge outside.
        Trace(canvas, Star(0, 0, 10, rays, 0.45f), brown, 0.2f);
        Paint(canvas, Star(0, 0, 10, rays, 0.45f), gold);
        Trace(canvas, Circle(0, 0, 4.2f) + "M-2.6-1q1-.8 1.8 0M.8-1q1-.8 1.8 0M-.5 .9h1M-1.3 2.1q1.3 .8 2.6 0", brown, 0.35f);
    });

    /// <summary>A line of lettering too small to read.</summary>
    static void Dashed(SKCanvas canvas, string shape, int color)
    {
        var paint = Painter.Stroke(Color.Hex(color), 1);
        (paint.StrokeCap, paint.PathEffect) = (SKStrokeCap.Butt, SKPathEffect.CreateDash([0.8f, 0.5f], 0));
        // Fill takes a ready paint here, and its stroke style makes it draw the line rather than
        // the area.
        canvas.Fill(shape, paint);
    }

    /// <summary>
    /// Places are centres, and each spot is 1.2 times as high as wide. Width 1.9 at (36, 26.7)
    /// gives a block at (35.05, 25.56), 1.9 by 2.28.
    /// </summary>
    static string Spots((float X, float Y)[] places, float width) =>
        Repeat(places.Length, i => Block(places[i].X - width / 2, places[i].Y - width * 0.6f, width, width * 1.2f, 0.5f));
}
