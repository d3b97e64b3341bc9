/*
 * Lays out one square texture for a whole strip and paints it from a TeamKit. The rectangles are
 * shares of the texture, and Within and OnShirt turn places on a garment into coordinates inside
 * them, so moving a rectangle moves paint and coordinates together. Paint goes through Area, which
 * clips, fills and rescales the canvas for each garment, and Trunk rescales it again to
 * centimetres. Order matters on the trunk: the number's panel covers the pattern, and the folds
 * lie over both.
 */
using System.Numerics;
using Floodlight.Art.Painting;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using SkiaSharp;

namespace Floodlight.Art.Figures.Wardrobe;

/// <summary>Where the garments lie on a kit's texture, and how they are painted.</summary>
static class KitSheet
{
    const int Size = 512;

    /// <summary>The centimetres of the trunk that its front and back cover, seen straight on.</summary>
    const float TrunkWidth = 40, TrunkTop = 156, TrunkHeight = 66;

    /// <summary>Paint carries on this far round each area, so that smaller copies of the texture do not mix neighbours.</summary>
    const float Bleed = 0.02f;

    /// <summary>
    /// Neighbouring areas stand 0.04 apart, twice the bleed, so their margins meet without
    /// overlapping: Front's ends at 0.48 + 0.02 and Back's begins at 0.52 - 0.02. Keep that gap
    /// when moving an area.
    /// </summary>
    public static readonly Rect Front = new(0.02f, 0.02f, 0.46f, 0.6f), Back = new(0.52f, 0.02f, 0.46f, 0.6f),
        Sleeve = new(0.02f, 0.66f, 0.22f, 0.32f), Shorts = new(0.28f, 0.66f, 0.3f, 0.32f), Socks = new(0.62f, 0.66f, 0.2f, 0.32f),
        Trim = new(0.86f, 0.66f, 0.12f, 0.32f);

    /// <summary>
    /// Static fields are set in the order they are written, so this has to follow Back. On the
    /// trunk it is 28 wide and about 30 high, and starts 13.2 below the top.
    /// </summary>
    public static readonly Rect Number =
        new(Back.X + Back.Width * 0.15f, Back.Y + Back.Height * 0.2f, Back.Width * 0.7f, Back.Height * 0.46f);

    public static Vector2 Within(Rect area, float u, float v) => new(area.X + area.Width * u, area.Y + area.Height * v);

    /// <summary>
    /// Front and back are seen from opposite directions, so x is flipped on the front. There, x =
    /// 10 and y = 123 give u = 0.25 and v = 0.5. Nothing is clamped, so a point more than 20 from
    /// the middle leaves the area.
    /// </summary>
    public static Vector2 OnShirt(bool front, Vector3 point) =>
        Within(front ? Front : Back, 0.5f + (front ? -point.X : point.X) / TrunkWidth, (TrunkTop - point.Y) / TrunkHeight);

    public static Texture Paint(TeamKit kit) => Painter.Paint(Size, Size, canvas =>
    {
        canvas.Scale(Size);
        Area(canvas, Front, kit.Shirt, () => Trunk(canvas, kit, front: true));
        Area(canvas, Back, kit.Shirt, () => Trunk(canvas, kit, front: false));
        Area(canvas, Trim, kit.Trim, () => { });

        var (sleeve, cuff) = kit.Pattern == KitPattern.Sleeves ? (kit.Trim, kit.Shirt) : (kit.Shirt, kit.Trim);
        // Bands run from -1 to 2 so that they fill the bleed too; the clip in Area cuts off the
        // rest.
        Area(canvas, Sleeve, sleeve, () => canvas.DrawRect(-1, 0.91f, 3, 1, Painter.Fill(cuff)));
        Area(canvas, Shorts, kit.Shorts, () =>
        {
            var piping = Painter.Fill(Accent(kit, kit.Shorts));
            foreach (var seam in (int[])[0, 1]) canvas.DrawRect(seam - 0.022f, -1, 0.044f, 3, piping);
            canvas.DrawRect(-1, 0.955f, 3, 1, piping);
        });
        Area(canvas, Socks, kit.Socks, () =>
        {
            canvas.DrawRect(-1, 0.04f, 3, 0.075f, Painter.Fill(Accent(kit, kit.Socks)));
            canvas.DrawRect(-1, 0.17f, 3, 0.015f, Painter.Fill(Color.Black.WithAlpha(0.18f)));
        });
    });

    /// <summary>Fills an area and lets <paramref name="draw"/> paint on it from (0, 0) to (1, 1).</summary>
    public static void Area(SKCanvas canvas, Rect area, Color ground, Action draw)
    {
        canvas.Save();
        // The clip is set while the canvas still counts in shares of the texture. Clear respects
        // it, so the ground fills this area and its bleed and leaves the neighbours alone.
        canvas.ClipRect(SKRect.Create(area.X - Bleed, area.Y - Bleed, area.Width + 2 * Bleed, area.Height + 2 * Bleed));
        canvas.Clear(ground.Skia);
        canvas.Translate(area.X, area.Y);
        canvas.Scale(area.Width, area.Height);
        draw();
        canvas.Restore();
    }

    /// <summary>
    /// A trim within 0.3 of the ground would hardly show on it, so the shirt's colour takes its
    /// place.
    /// </summary>
    static Color Accent(TeamKit kit, Color ground) =>
        Vector4.Distance(kit.Trim.ToVector(), ground.ToVector()) > 0.3f ? kit.Trim : kit.Shirt;

    /// <summary>Painted in centimetres, from the middle line and down from the neck.</summary>
    static void Trunk(SKCanvas canvas, TeamKit kit, bool front)
    {
        canvas.Translate(0.5f, 0);
        canvas.Scale(1 / TrunkWidth, 1 / TrunkHeight);
        // These three patterns would run across the number, so the back goes without them.
        if (front || kit.Pattern is not (KitPattern.Sash or KitPattern.Band or KitPattern.Chevron)) Pattern(canvas, kit, front);

        // Bold patterns leave a plain panel for the number.
        if (!front && kit.Pattern is KitPattern.Hoops or KitPattern.Checks)
            canvas.DrawRoundRect(-15, 12, 30, 33, 2, 2, Painter.Fill(kit.Shirt));

        // Soft folds where the shirt gathers at the waist.
        foreach (var side in (int[])[-1, 1])
        {
            var fold = Painter.Stroke(Color.Black.WithAlpha(0.1f), 1.1f);
            fold.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.6f);
            canvas.DrawLine(side * 16, 43, side * 7, 50 + side, fold);
            canvas.DrawLine(side * 17, 51, side * 4, 57 - side, fold);
        }

        if (!front) return;

        var gold = Color.Hex(0xF2C14E);
        var shield = SKPath.ParseSvgPathData("M6.2 18h5v3.3q0 2.2-2.5 3.2q-2.5-1-2.5-3.2z");
        canvas.DrawPath(shield, Painter.Fill(Color.Hex(0x16235A)));
        canvas.DrawPath(shield, Painter.Stroke(gold, 0.5f));
        canvas.DrawCircle(8.7f, 20.8f, 1.1f, Painter.Fill(gold));
    }

    static void Pattern(SKCanvas canvas, TeamKit kit, bool front)
    {
        var paint = Painter.Fill(kit.Trim);
        switch (kit.Pattern)
        {
            case KitPattern.Stripes:
                for (var x = -17.5f; x < 20; x += 10) canvas.DrawRect(x, -9, 5, 90, paint);
                break;
            case KitPattern.Pinstripes:
                for (var x = -14.2f; x < 16; x += 4) canvas.DrawRect(x, -9, 0.45f, 90, paint);
                break;
            case KitPattern.Hoops:
                for (var y = 14f; y < 66; y += 13) canvas.DrawRect(-30, y, 60, 6, paint);
                break;
            case KitPattern.Halves:
                // OnShirt flips the front, so opposite halves of the canvas are the same side of
                // the body, the one with negative x.
                canvas.DrawRect(front ? 0 : -30, -9, 30, 90, paint);
                break;
            case KitPattern.Sash:
                canvas.DrawLine(-16, 5, 20, 62, Painter.Stroke(kit.Trim, 8));
                break;
            case KitPattern.Checks:
                // With an odd number of columns, steps of two shift the squares by one from row to
                // row: cell 8 ends row 0, and cell 10 is column 1 of row 1.
                for (var cell = 0; cell < 9 * 12; cell += 2) canvas.DrawRect(cell % 9 * 6 - 27, cell / 9 * 6, 6, 6, paint);
                break;
            case KitPattern.Band:
                canvas.DrawRect(-30, 25, 60, 8, paint);
                break;
            case KitPattern.Chevron:
                canvas.DrawPath(SKPath.ParseSvgPathData("M-24 17L0 30L24 17v7L0 37L-24 24z"), paint);
                break;
            case KitPattern.Fade:
                canvas.DrawRect(-30, 0, 60, 90, Painter.Gradient(new(0, 28), new(0, 72), kit.Shirt, kit.Trim));
                break;
        }
    }
}
