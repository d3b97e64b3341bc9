/*
 * Defines the general interface symbols and the Icon method that paints those of both halves of
 * the class. Each property passes path strings on a 24 by 24 grid, and Icon strokes and fills them
 * in white, then erases the cuts and holes. Erasing leaves real gaps, so whatever lies behind the
 * sprite shows through. The sprites are made when the class initialises, and none is built from
 * another, so their order is free.
 */
using System.Runtime.CompilerServices;
using Floodlight.Art.Painting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Visuals;
using SkiaSharp;
using static Floodlight.Art.Interface.Drawing;

namespace Floodlight.Art.Interface;

/// <summary>White symbols on a grid of 24, for tinting. These are the ones for getting about and for settings.</summary>
public static partial class Icons
{
    /// <summary>
    /// Sound and Mute share this body, so the two differ only in the lines beside it.
    /// </summary>
    const string Speaker = "M3 9.5h4l5-4.5v14l-5-4.5H3Z";

    public static Sprite Play { get; } = Icon(solid: "M7 4l13 8-13 8Z");
    public static Sprite Pause { get; } = Icon(solid: "M6 4.5h3.6v15H6ZM14.4 4.5H18v15h-3.6Z");
    public static Sprite Skip { get; } = Icon(solid: "M3 6l9 6-9 6ZM13 6l9 6-9 6Z");
    public static Sprite Home { get; } = Icon(solid: "M12 3l10 9h-3v8.5h-4.2V14H9.2v6.5H5V12H2Z");
    public static Sprite Retry { get; } = Icon("M19.3 14.5a7.6 7.6 0 1 1-2-7.4", solid: "M21 3.5v7h-7Z");
    public static Sprite Back { get; } = Icon("M20 12H4.5M11 5l-7 7 7 7");
    public static Sprite Next { get; } = Icon("M4 12h15.5M13 5l7 7-7 7");
    public static Sprite Left { get; } = Icon("M15 4.5L7.5 12l7.5 7.5");
    public static Sprite Right { get; } = Icon("M9 4.5l7.5 7.5L9 19.5");
    public static Sprite Up { get; } = Icon("M4.5 15L12 7.5l7.5 7.5");
    public static Sprite Down { get; } = Icon("M4.5 9l7.5 7.5L19.5 9");
    public static Sprite Close { get; } = Icon("M6 6l12 12M18 6L6 18");
    public static Sprite Check { get; } = Icon("M4.5 12.5l5 5.5 10-11.5");
    public static Sprite Plus { get; } = Icon("M12 5v14M5 12h14");
    public static Sprite Swap { get; } = Icon("M4 7.5h15M16 3.5l4 4-4 4M20 16.5H5M8 12.5l-4 4 4 4");
    public static Sprite Search { get; } = Icon(Circle(10, 10, 6.3f) + "M15 15l5.5 5.5");
    public static Sprite Edit { get; } = Icon(solid: "M3.5 20.5l1-5L16.5 3.5l4 4L8.5 19.5Z", cut: "M13 5l6 6");
    /// <summary>
    /// The arc takes the long way round below and leaves a gap at the top for the bar.
    /// </summary>
    public static Sprite Quit { get; } = Icon("M12 3v9M7 6.3a8 8 0 1 0 10 0");
    /// <summary>
    /// Tiles run two to a row, 9.6 apart and 6.4 wide, so the gaps are 3.2. Tile 3 starts at (13.6,
    /// 13.6) and ends at 20, as far from the edge as tile 0 at 4.
    /// </summary>
    public static Sprite More { get; } = Icon(solid: Repeat(4, i => Block(4 + i % 2 * 9.6f, 4 + i / 2 * 9.6f, 6.4f, 6.4f, 1)));

    public static Sprite Share { get; } = Icon(
        thin: "M18 5L6 12l12 7", solid: Circle(18, 5, 2.6f) + Circle(6, 12, 2.6f) + Circle(18, 19, 2.6f));

    /// <summary>
    /// The stem is a line and so a cut, while the dot is an area and so a hole.
    /// </summary>
    public static Sprite Info { get; } = Icon(solid: Circle(12, 12, 9.6f), cut: "M12 11v6", hole: Circle(12, 7.3f, 1.4f));
    public static Sprite Warning { get; } = Icon(solid: "M12 3l10 17.5H2Z", cut: "M12 9.5V14", hole: Circle(12, 17.4f, 1.3f));

    public static Sprite Shield { get; } = Icon(
        solid: "M12 2.5l8 3V12c0 4.5-3.5 8-8 9.5C7.5 20 4 16.5 4 12V5.5Z", cut: "M8.5 12l2.6 2.6 4.6-5.2");

    public static Sprite Lock { get; } = Icon("M8 11V7.5a4 4 0 0 1 8 0V11", solid: Block(5, 11, 14, 10, 1.5f), cut: "M12 14.5v3");
    /// <summary>
    /// The body matches Lock, but the shackle's arc stops at (15.8, 5.5) and never comes down on
    /// the right.
    /// </summary>
    public static Sprite Unlock { get; } = Icon("M8 11V6.5a4 4 0 0 1 7.8-1", solid: Block(5, 11, 14, 10, 1.5f), cut: "M12 14.5v3");

    public static Sprite Music { get; } = Icon(
        thin: "M9 18V6M20 15.5V4", solid: "M9 5.5l11-2.5v3.5L9 9Z" + Circle(6.4f, 18, 2.8f) + Circle(17.4f, 15.5f, 2.8f));

    public static Sprite Sound { get; } = Icon(thin: "M15.5 9a4.5 4.5 0 0 1 0 6M18.3 5.8a9 9 0 0 1 0 12.4", solid: Speaker);
    public static Sprite Mute { get; } = Icon(thin: "M16 9.3l5.4 5.4M21.4 9.3L16 14.7", solid: Speaker);
    public static Sprite Video { get; } = Icon(solid: Block(2.5f, 5, 19, 14, 3), hole: "M9.5 8l7 4-7 4Z");
    public static Sprite Camera { get; } = Icon(solid: Block(2.5f, 6.5f, 12.5f, 11, 2) + "M17.5 11l4-3v8l-4-3Z");

    public static Sprite Store { get; } = Icon(
        thin: "M2 4h3l3 12h11", solid: "M6.5 7H21.5l-2 6H8Z" + Circle(9, 20, 1.2f) + Circle(18, 20, 1.2f));

    public static Sprite Star { get; } = Icon(solid: Drawing.Star(12, 12.8f, 10.3f, waist: 0.47f));

    public static Sprite Heart { get; } = Icon(
        solid: "M12 20.5C6 16 2.8 12.6 2.8 8.8a4.8 4.8 0 0 1 9.2-1.8 4.8 4.8 0 0 1 9.2 1.8c0 3.8-3.2 7.2-9.2 11.7Z");

    public static Sprite Person { get; } = Icon(solid: Circle(12, 7.3f, 3.9f) + "M4.5 20.5c0-8.5 15-8.5 15 0Z");
    public static Sprite Globe { get; } = Icon(thin: Circle(12, 12, 9.3f) + Oval(12, 12, 4, 9.3f) + "M3 12h18");
    public static Sprite Clock { get; } = Icon("M9.5 2.3h5", solid: Circle(12, 13.7f, 7.9f), cut: "M12 9v5l3 2");
    /// <summary>
    /// Two arcs share their ends: the outer takes the long way round, the inner returns. The ends
    /// are 15.6 apart, so the inner radius of 8 is only just enough to span them.
    /// </summary>
    public static Sprite Moon { get; } = Icon(solid: "M20.5 14.5A9 9 0 1 1 9.5 3.5a8 8 0 0 0 11 11Z");
    public static Sprite Mouse { get; } = Icon(solid: "M5.5 9a6.5 6.5 0 0 1 13 0v6a6.5 6.5 0 0 1-13 0Z", cut: "M12 1v9M4 10.5h16");
    public static Sprite Swipe { get; } = Icon("M7 17c7-1 10.5-5 11-11", solid: Circle(6, 17.5f, 3) + "M18 2l4 6h-8Z");
    public static Sprite Stick { get; } = Icon(thin: Circle(12, 12, 9.5f), solid: Circle(13.5f, 10.5f, 4));

    /// <summary>
    /// Four points make each of the eight teeth: two at radius 9.8, at -7 and 7 degrees, then two
    /// at 7.2, at 14 and 31. As 31 is 45 - 14, the next tooth starts evenly. The switch applies to
    /// i % 4 alone, and its result is added to the tooth's angle.
    /// </summary>
    public static Sprite Settings { get; } = Icon(
        solid: Polygon(Enumerable.Range(0, 32).Select(i => Around(new(12, 12), i % 4 < 2 ? 9.8f : 7.2f, i / 4 * 45 + (i % 4) switch
        {
            0 => -7,
            1 => 7,
            2 => 14,
            _ => 31,
        }))),
        hole: Circle(12, 12, 3.5f));

    public static Sprite Gift { get; } = Icon(
        thin: "M12 7.5C10 1 4 4 8 7.5M12 7.5C14 1 20 4 16 7.5", solid: "M3 8.5h18v3H3ZM5 14h14v7H5Z", cut: "M12 9v13");

    /// <summary>
    /// The six days fill three columns and two rows, 4.5 apart. Day 5 is in column 2, row 1, at
    /// (15, 15.5).
    /// </summary>
    public static Sprite Calendar { get; } = Icon(
        "M8 3v3M16 3v3", solid: Block(3.5f, 5.5f, 17, 15.5f, 2),
        hole: Repeat(6, i => Block(6 + i % 3 * 4.5f, 11 + i / 3 * 4.5f, 3, 3, 0.6f)));

    /// <summary>
    /// A radius of -8 is the point opposite, so three lines through the centre make six spokes.
    /// They stop short of 9.6, which keeps the rim whole.
    /// </summary>
    public static Sprite Wheel { get; } = Icon(
        solid: Circle(12, 12, 9.6f), cut: Repeat(3, i => Line(Around(new(12, 12), 8, i * 60), Around(new(12, 12), -8, i * 60))),
        hole: Circle(12, 12, 2.8f));

    public static Sprite Sun { get; } = Icon(
        thin: Repeat(8, i => Line(Around(new(12, 12), 7.8f, i * 45), Around(new(12, 12), 10, i * 45))), solid: Circle(12, 12, 4));

    /// <summary>
    /// The three drops are one slanted stroke repeated 5 units further right.
    /// </summary>
    public static Sprite Rain { get; } = Icon(
        thin: "M8 18l-1.2 3.5M13 18l-1.2 3.5M18 18l-1.2 3.5", solid: "M7 14a4 4 0 0 1-.3-8 5.5 5.5 0 0 1 10.3 1 3.5 3.5 0 0 1 .5 7Z");

    /// <summary>Bold and thin lines and solid shapes, from which lines are then cut and holes punched.</summary>
    static Sprite Icon(string bold = "", string thin = "", string solid = "", string cut = "", string hole = "",
        [CallerMemberName] string name = "") =>
        Of(name, 24, 24, canvas =>
        {
            canvas.Stroke(bold, Color.White, 2.9f);
            canvas.Stroke(thin, Color.White, 1.9f);
            canvas.Fill(solid, Color.White);
            // This line widens the solid shape by 0.65 units on every side, so paths need that
            // much room at the edge of the grid and between parts.
            canvas.Stroke(solid, Color.White, 1.3f);
            // Erasing must follow all the painting, since it removes only what is already there.
            // Any bold or thin line that a cut crosses is cut as well.
            canvas.Fill(cut, Eraser(Painter.Stroke(Color.White, 1.8f)));
            // Holes erase areas exactly as drawn, without the widening that solid shapes get.
            canvas.Fill(hole, Eraser(Painter.Fill(Color.White)));
        });

    /// <summary>
    /// Changes the paint it is given and returns that same one, so pass a fresh paint and not one
    /// still used for drawing.
    /// </summary>
    static SKPaint Eraser(SKPaint paint)
    {
        // Clear makes the covered pixels transparent whatever the paint's colour, so the white
        // passed in has no effect.
        paint.BlendMode = SKBlendMode.Clear;
        return paint;
    }
}
