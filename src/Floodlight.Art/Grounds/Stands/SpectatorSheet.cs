/*
 * Paints a single sheet of 20 people in 4 poses, once, when the class is first set up. Picture
 * moves the canvas to each cell in turn, and Paint layers a person there from back to front.
 * Clothes, hair and hats follow from remainders of the person's number, so a person looks the same
 * in every pose while the arms, a raised scarf and the mouth change. Supporters relies on Columns
 * to pick a person.
 */
using System.Numerics;
using Floodlight.Art.Painting;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using SkiaSharp;

namespace Floodlight.Art.Grounds.Stands;

/// <summary>
/// Paints the spectators: one person to a column and one pose to a row. Red stands for the shirt's colour, green for the skin's
/// and blue for white, so that the crowd's shader can dress each of them differently.
/// </summary>
static class SpectatorSheet
{
    public const int Columns = 20, Poses = 4;

    const int Width = 96, Height = 144;

    /// <summary>Elbow and hand of the right arm, then of the left, for each pose. The body's middle is x = 0.</summary>
    static readonly Vector2[][] Arms =
    [
        [new(26, 98), new(17, 117), new(-26, 98), new(-17, 117)],
        [new(26, 97), new(4, 83), new(-26, 97), new(-4, 85)],
        [new(33, 50), new(36, 19), new(-33, 50), new(-36, 19)],
        [new(29, 47), new(23, 15), new(-36, 62), new(-32, 34)],
    ];

    /// <summary>
    /// Has no red, so hair never takes on the shirt's colour. Like Arms, it must stay above
    /// Picture, whose painting reads it.
    /// </summary>
    static readonly Color[] Hair =
        [new(0, 0, 0), new(0, 0.12f, 0), new(0, 0.3f, 0), new(0, 0.03f, 0.02f), new(0, 0.72f, 0), new(0, 0, 0.6f), new(0, 0.2f, 0)];

    public static Texture Picture { get; } = Painter.Paint(Width * Columns, Height * Poses, canvas =>
    {
        for (var cell = 0; cell < Columns * Poses; cell++)
        {
            // Paint leaves its own shift on the canvas, and without this the moves would add up
            // from cell to cell.
            canvas.ResetMatrix();
            canvas.Translate(Width * (cell % Columns + 0.5f), Height * (cell / Columns));
            // Mirrors every second person. As Columns is even, a person is mirrored in all poses
            // or in none.
            canvas.Scale(cell % 2 == 0 ? 1 : -1, 1);
            Paint(canvas, cell % Columns, cell / Columns);
        }
    });

    static Color Shirt(float light) => new(light, 0, 0);

    static Color Skin(float light) => new(0, light, 0);

    static Color Cloth(float light) => new(0, 0, light);

    static void Paint(SKCanvas canvas, int person, int pose)
    {
        var shoulder = 17 + person % 3 * 1.5f;
        // Matches the order of Arms, where the last two poses have raised hands; y grows
        // downwards, so 19 is above the head.
        var cheering = pose >= 2;
        var scarfAloft = cheering && person % 4 == 1;
        var arms = Arms[scarfAloft ? 2 : pose];
        // Long hair comes first, so that body and head cover its middle.
        if (person % 5 == 2) canvas.DrawRoundRect(-14, 42, 28, 38, 12, 12, Painter.Fill(Hair[person % Hair.Length]));
        PaintBody(canvas, person, shoulder);
        // The tilt changes between the poses: from 14 to 18 in pose 2, but from 18 to 16 in pose
        // 3. Both use the level hands of Arms[2].
        if (scarfAloft) PaintScarf(canvas, new(-38, pose * 4 + 6), new(38, 22 - pose * 2), 13);
        else if (person % 4 == 1) PaintScarf(canvas, new(6, 70), new(9, 106), 9);

        PaintArm(canvas, new(shoulder - 1, 76), arms[0], arms[1], person % 3 == 0);
        PaintArm(canvas, new(1 - shoulder, 76), arms[2], arms[3], person % 3 == 0);
        canvas.Translate(person % 3 - 1, 0);
        PaintHead(canvas, person, cheering);
    }

    static void PaintBody(SKCanvas canvas, int person, float shoulder)
    {
        foreach (var x in (float[])[-16, 1])
            canvas.DrawRoundRect(x, 112, 15, 30, 4, 4, Painter.Fill(Cloth(0.05f + person % 3 * 0.06f)));

        using var torso = new SKRoundRect(SKRect.Create(-shoulder, 68, 2 * shoulder, 54), 10);
        canvas.DrawRoundRect(torso, Painter.Fill(Shirt(1)));
        canvas.Save();
        // Keeps the shirt's pattern and shading within the torso. The neck is drawn after Restore,
        // because it starts above the clip.
        canvas.ClipRoundRect(torso, antialias: true);
        var trim = Painter.Fill(Cloth(0.92f));
        if (person % 7 == 0) for (var x = -15; x < 16; x += 12) canvas.DrawRect(x, 68, 6, 54, trim);
        if (person % 7 == 3) canvas.DrawRect(-22, 84, 44, 9, trim);
        if (person % 7 == 4) foreach (var x in (float[])[-24, 7]) canvas.DrawRect(x, 68, 17, 54, Painter.Fill(Cloth(0.08f)));
        if (person % 7 == 6) canvas.DrawCircle(9, 84, 3, trim);
        canvas.DrawPaint(Painter.Gradient(new(-8, 74), new(8, 124), Color.Clear, Color.Black.WithAlpha(0.55f)));
        canvas.Restore();
        canvas.DrawRoundRect(-5, 60, 10, 13, 5, 5, Painter.Fill(Skin(0.66f)));
    }

    static void PaintArm(SKCanvas canvas, Vector2 shoulder, Vector2 elbow, Vector2 hand, bool longSleeves)
    {
        canvas.DrawLine(shoulder, elbow, Painter.Stroke(longSleeves ? Shirt(0.8f) : Skin(0.78f), 9.5f));
        canvas.DrawLine(elbow, hand, Painter.Stroke(longSleeves ? Shirt(0.9f) : Skin(0.88f), 8));
        // Covers the upper part of the bare or sleeved arm, so everyone has at least a short
        // sleeve.
        canvas.DrawLine(shoulder, Vector2.Lerp(shoulder, elbow, 0.55f), Painter.Stroke(Shirt(0.88f), 12));
        canvas.DrawCircle(hand, 5, Painter.Fill(Skin(0.97f)));
    }

    static void PaintHead(SKCanvas canvas, int person, bool shouting)
    {
        var hair = Painter.Fill(Hair[person % Hair.Length]);
        var hatted = person % 6 == 3;
        // Person 10 is bald. For the others this oval shows round the face drawn next, and a
        // second one makes the fringe over it.
        if (person != 10) canvas.DrawOval(0, 49, 12, person % 5 == 4 ? 12 : 10.5f, hair);
        canvas.DrawOval(0, 54, 10.2f, 12.5f, Painter.Glow(new(-3, 51), 17, Skin(1), Skin(0.96f), Skin(0.7f)));
        if (person != 10) canvas.DrawOval(person % 3 * 2 - 2, 43.5f, 9.5f, 4.6f, hair);
        // Sweeps from 12 to 168 degrees, clockwise from the right, and so runs under the chin as a
        // beard.
        if (person % 8 == 0) canvas.DrawArc(new(-10, 47, 10, 68), 12, 156, false, hair);
        if (hatted)
        {
            canvas.DrawArc(new(-12, 37, 12, 58), 180, 180, false, Painter.Fill(Shirt(0.95f)));
            canvas.DrawLine(-10, 47, 11, 47, Painter.Stroke(person % 4 == 1 ? Cloth(0.9f) : Shirt(0.6f), 4));
        }

        var features = Painter.Fill(Skin(0.2f));
        foreach (var x in (float[])[-4.2f, 4.2f]) canvas.DrawOval(x, 53, 1.7f, 1.3f, features);
        canvas.DrawOval(0, 61, 3, shouting ? 2.8f : 0.8f, features);
    }

    static void PaintScarf(SKCanvas canvas, Vector2 from, Vector2 to, float width)
    {
        const int Bars = 7;
        for (var bar = 0; bar < Bars; bar++)
        {
            var paint = Painter.Stroke(bar % 2 == 0 ? Shirt(1) : Cloth(0.95f), width);
            paint.StrokeCap = SKStrokeCap.Butt;
            // Each bar runs 5% into the next, which hides the seams, and the flat ends keep it
            // from spilling further. With seven bars, both ends have the shirt's colour.
            canvas.DrawLine(Vector2.Lerp(from, to, (float)bar / Bars), Vector2.Lerp(from, to, (bar + 1.05f) / Bars), paint);
        }
    }
}
