/*
 * Draws one half of a face on a canvas that the caller has already scaled to centimetres, with y
 * pointing up and x = 0 at the nose. Paint lays down soft shading first, then beard, nose, mouth,
 * eyes and brow, so each layer may cover the ones before it. The other half comes from mirroring,
 * so shapes in the middle reach past x = 0 and leave no gap there. Varied changes the proportions
 * of mouth, eyes and brow by the face's traits.
 */
using System.Numerics;
using Floodlight.Art.Painting;
using Floodlight.Platform.Maths;
using SkiaSharp;

namespace Floodlight.Art.Figures.Wardrobe;

/// <summary>Paints half a face, in centimetres out from the nose and up from the eyes.</summary>
static class FacePainter
{
    const float EyeX = 3.15f;
    const string Eye = "M1.6 -.2C2.1 .85 3.9 1 4.75 .05C4.1 -.72 2.5 -.75 1.6 -.2z";
    const string UpperLid = "M1.55 -.22C2.1 .88 3.9 1.03 4.85 .02";
    /// <summary>
    /// The outline starts at -1, past the middle line, so that its blurred edge falls outside the
    /// half that is kept.
    /// </summary>
    const string Jaw = "M-1 -5.25C1 -5.1 2.4 -5.3 3.2 -6C5 -5.6 6.8 -4.2 7.6 -1.5L9.2 -1.5C9.6 -6 9 -10 7 -13L-1 -13z";
    const string Goatee = "M-1 -5.3C1 -5.1 2.6 -5.4 3.1 -6.8C3.4 -9 2.9 -11 2.2 -13L-1 -13z";

    static readonly Color Ink = Color.Hex(0x1A1110), Blush = Color.Hex(0xD0483C);

    public static void Paint(SKCanvas canvas, Face face)
    {
        var shade = Color.Lerp(face.Skin, Color.Hex(0x4A1E14), 0.5f).Darker(0.15f);
        canvas.DrawOval(4.4f, -3.2f, 1.9f, 1.4f, Soft(Blush.WithAlpha(face.Woman ? 0.2f : 0.11f), 1));
        canvas.DrawOval(2.9f, 0.4f, 2.1f, 1.15f, Soft(shade.WithAlpha(0.42f), 0.5f));
        Beard(canvas, face);
        Nose(canvas, shade);

        var traits = face.Traits;
        // The pivot lies on the middle line, so a positive slant lifts the corner of the mouth: at
        // 5 degrees the corner, 2.45 out, rises by about 0.2.
        Varied(new(0, -7), traits.Range(0.9f, 1.12f), traits.Range(0.85f, 1.15f), traits.Range(-3f, 5f),
            () => Mouth(canvas, face, shade));
        Varied(new(EyeX, 0), traits.Range(0.96f, 1.06f), traits.Range(0.88f, 1.12f), traits.Range(-4f, 5f),
            () => Eyes(canvas, face, shade));

        var brow = face.Woman
            ? "M1.3 1.65C2.5 2.3 4 2.65 5.3 1.6C4 2.2 2.6 1.85 1.35 1.3z"
            : "M1.05 1.85C2.4 2.35 4.3 2.6 5.5 1.45C4.2 1.85 2.6 1.6 1.15 1.15z";
        Varied(new(EyeX, 1.7f), traits.Range(0.9f, 1.05f), traits.Range(0.8f, 1.3f), traits.Range(-7f, 6f),
            () => canvas.DrawPath(Path(brow), Soft(face.Hair.Darker(0.35f), 0.05f)));

        void Varied(Vector2 centre, float wide, float tall, float slant, Action draw)
        {
            // Canvas changes reach a shape in reverse order, so it is stretched along its own axes
            // and then turned, while its centre stays put. Restore keeps one feature's change from
            // leaking into the next.
            canvas.Save();
            canvas.RotateDegrees(slant, centre.X, centre.Y);
            canvas.Scale(wide, tall, centre.X, centre.Y);
            draw();
            canvas.Restore();
        }
    }

    static void Eyes(SKCanvas canvas, Face face, Color shade)
    {
        canvas.DrawPath(Path("M1.7 .45C2.4 1.25 3.9 1.3 4.8 .6"), Painter.Stroke(shade.WithAlpha(0.5f), 0.09f));
        canvas.Save();
        // The clip lets the upper lid cut the iris, which reaches up to 0.82 where the lid is only
        // about 0.68 high.
        canvas.ClipPath(Path(Eye), antialias: true);
        canvas.DrawPaint(Painter.Gradient(new(0, 0.8f), new(0, 0), Color.Hex(0xBDB2AE), Color.Hex(0xFAF7F3)));
        canvas.DrawCircle(EyeX, 0.12f, 0.7f,
            Painter.Glow(new(EyeX, -0.05f), 0.8f, face.Eyes.Lighter(0.15f), face.Eyes, face.Eyes.Darker(0.7f)));
        canvas.DrawCircle(EyeX, 0.12f, 0.31f, Painter.Fill(Ink));
        canvas.DrawCircle(EyeX, 0.38f, 0.13f, Painter.Fill(Color.White));
        // The outlines wait until the clip is lifted, or the half of each line outside the eye
        // would be lost.
        canvas.Restore();
        canvas.DrawPath(Path(Eye), Painter.Stroke(shade.WithAlpha(0.6f), 0.07f));
        canvas.DrawPath(Path(face.Woman ? UpperLid + "l.3 .25" : UpperLid), Painter.Stroke(Ink, face.Woman ? 0.26f : 0.17f));
    }

    static void Nose(SKCanvas canvas, Color shade)
    {
        canvas.DrawOval(0, -4.75f, 1.4f, 0.35f, Soft(shade.WithAlpha(0.45f), 0.22f));
        canvas.DrawOval(0.85f, -4.45f, 0.42f, 0.17f, Soft(shade.Darker(0.5f).WithAlpha(0.8f), 0.08f));
        canvas.DrawPath(Path("M1.5 -3.4Q2.05 -4.1 1.45 -4.6"), Painter.Stroke(shade.WithAlpha(0.35f), 0.13f));
    }

    static void Mouth(SKCanvas canvas, Face face, Color shade)
    {
        var lips = Color.Lerp(face.Skin, Color.Hex(0xB23A42), face.Woman ? 0.62f : 0.32f).Darker(0.06f);
        canvas.DrawOval(0, -8.35f, 1.4f, 0.25f, Soft(shade.WithAlpha(0.35f), 0.25f));
        canvas.DrawPath(Path("M-.5 -6.9L2.45 -6.65C1.8 -7.7 .8 -7.95 -.5 -7.9z"), Soft(lips.Lighter(0.06f), 0.07f));
        canvas.DrawPath(Path("M-.5 -6.4L0 -6.42L.55 -6.25Q1.5 -6.45 2.45 -6.65Q1.2 -7.1 -.5 -7.05z"),
            Soft(lips.Darker(0.14f), 0.06f));
        // Comes last, to cover the overlap between the lighter lower lip and the darker upper one.
        canvas.DrawPath(Path("M-.5 -7.02Q1.4 -7.1 2.6 -6.55"), Painter.Stroke(lips.Darker(0.6f), 0.14f));
    }

    static void Beard(SKCanvas canvas, Face face)
    {
        // Inside this class the plain name Beard means this method, so the enum needs its
        // namespace in front.
        if (face.Beard == Figures.Beard.None) return;

        var stubble = face.Beard == Figures.Beard.Stubble;
        var hair = Soft(face.Hair.Darker(0.25f).WithAlpha(stubble ? 0.24f : 0.88f), stubble ? 0.45f : 0.18f);
        canvas.DrawPath(Path(face.Beard == Figures.Beard.Goatee ? Goatee : Jaw), hair);
        // An oval of bare skin clears the beard from round the lips, so this has to run before the
        // mouth is painted.
        canvas.DrawOval(0, -7.3f, 2.5f, 0.95f, Soft(face.Skin, 0.2f));
    }

    static SKPath Path(string outline) => SKPath.ParseSvgPathData(outline);

    static SKPaint Soft(Color color, float blur)
    {
        var paint = Painter.Fill(color);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        return paint;
    }
}
