/*
 * Defines the football symbols as static sprites, each built once by the Icon method in the other
 * half of the class. A symbol is a set of path strings on a 24 by 24 grid, sorted by how they are
 * applied: bold and thin lines, solid areas, then cuts and holes that erase. The property's name
 * becomes the sprite's name, so renaming one renames the other. No initialiser here reads another
 * sprite, which matters because the order of initialisers between the two halves is not fixed.
 */
using Floodlight.Platform.UI.Visuals;
using static Floodlight.Art.Interface.Drawing;

namespace Floodlight.Art.Interface;

// The symbols of the game itself.
public static partial class Icons
{
    /// <summary>
    /// All parts sit at multiples of 72 degrees, so each seam, from 4 to 8, joins a corner of the
    /// pentagon at 3.6 to the tip of a rim patch at 7.4.
    /// </summary>
    public static Sprite Ball { get; } = Icon(
        thin: Circle(12, 12, 9.7f) + Repeat(5, i => Line(Around(new(12, 12), 4, i * 72), Around(new(12, 12), 8, i * 72))),
        solid: Polygon(Enumerable.Range(0, 5).Select(i => Around(new(12, 12), 3.6f, i * 72)))
            + Repeat(5, i => Polygon(Around(new(12, 12), 7.4f, i * 72), Around(new(12, 12), 9.5f, i * 72 - 16),
                Around(new(12, 12), 9.5f, i * 72 + 16))));

    public static Sprite Trophy { get; } = Icon(
        thin: "M7 5.5H3c0 4 1.5 6 5 6.5M17 5.5h4c0 4-1.5 6-5 6.5",
        solid: "M7 3h10v6c0 3-2 5-4.2 5.5V18H16l.5 3h-9L8 18h3.2v-3.5C9 14 7 12 7 9Z");

    /// <summary>
    /// Drawing.Star gives an outline, while plain Star in this class is a sprite.
    /// </summary>
    public static Sprite Medal { get; } = Icon(
        solid: "M6 2.5h3.5L12 7l2.5-4.5H18L14.5 9h-5Z" + Circle(12, 15.5f, 6), hole: Drawing.Star(12, 15.7f, 4.2f, waist: 0.45f));

    /// <summary>
    /// The cuts turn the solid block into a net. They start at y 8.5, below the bold crossbar,
    /// which ends at 6 + 1.45 = 7.45, so the frame stays whole.
    /// </summary>
    public static Sprite Goal { get; } = Icon("M2.5 19V6h19v13", solid: "M6 9.5h12V18H6Z", cut: "M9.7 8.5V20M14.3 8.5V20M5 13.7h14");

    public static Sprite Whistle { get; } = Icon(
        thin: "M10 4.5V2.5M6 5L4.8 3.3M14 5l1.2-1.7", solid: "M9 8.5h13V12l-7.2 2A6 6 0 1 1 9 8.5Z", hole: Circle(8.8f, 14.5f, 2.3f));

    public static Sprite Boot { get; } = Icon(thin: "M5 17v2M9 17v2M15 17v2M19 17v2",
        solid: "M3 6c2.5 2 5 2 7-1 2 4 6 6 10 7 2.5 .8 2.5 4 0 4H3Z", cut: "M12.5 7.5l-2 3M15.8 9.5l-1.7 2.6");

    public static Sprite Glove { get; } = Icon(
        "M8.5 12V4.5M12 12V3M15.5 12V4M19 13V7M7.5 16L3.5 11", solid: "M7.7 11H19.7v4L18 18v3.5H9V18l-2-2Z", cut: "M7 18h13");

    public static Sprite Shirt { get; } = Icon(solid: "M8.5 3.5c1.5 3 5.5 3 7 0L22 7.5l-2 4-3-1.5v10.5H7V10l-3 1.5-2-4Z");
    /// <summary>
    /// The cuts run past both sides of the cone and slice it into separate bands.
    /// </summary>
    public static Sprite Cone { get; } = Icon("M3.5 20.3h17", solid: "M11 3h2l5 16H6Z", cut: "M6 9h12M5 14h14");
    public static Sprite Target { get; } = Icon(thin: Circle(12, 12, 9.6f) + Circle(12, 12, 5.6f), solid: Circle(12, 12, 1.7f));
    public static Sprite Flag { get; } = Icon(thin: "M5 3v18.5", solid: "M6 4.5c5-3 8 3 14 0v9c-6 3-9-3-14 0Z");
    /// <summary>
    /// The arc takes the long way round between its two ends, which leaves a letter C open to the
    /// right.
    /// </summary>
    public static Sprite Captain { get; } = Icon(solid: Block(2.5f, 5, 19, 14, 2), cut: "M14.8 9.6a3.7 3.7 0 1 0 0 4.8");

    public static Sprite Pitch { get; } = Icon(
        thin: Block(2, 5, 20, 14, 1) + "M12 5v14M2 9.5h3v5H2M22 9.5h-3v5h3" + Circle(12, 12, 2.7f));

    public static Sprite Tactics { get; } = Icon(thin: Circle(6, 18, 2.7f)
        + "M3.5 4l4.5 4.5M8 4L3.5 8.5M16 16l4.5 4.5M20.5 16L16 20.5M9 15c5-2 8-5 9-11M14.5 6.5L18 3.5l2.7 3.8");

    public static Sprite Bolt { get; } = Icon(solid: "M14 2L5 13.5h6L10 22l9-12h-6Z");

    /// <summary>
    /// The hole reaches y 22.5, past the foot of the flame at 21.5 plus 0.65 of outline, so the
    /// inner flame is open at the bottom.
    /// </summary>
    public static Sprite Flame { get; } = Icon(
        solid: "M12 2c1 5 7 7 7 13a7 6.5 0 0 1-14 0c0-3 1.5-4.5 3-6 .3 1.5 1 2.3 2 2.5C9.5 8 10 4.5 12 2Z",
        hole: "M12 13c5 4 3.5 9.5 0 9.5S7 17 12 13Z");

    public static Sprite Pass { get; } = Icon("M11.5 12H21M16.5 7l5 5-5 5", solid: Circle(5, 12, 3.2f));

    public static Sprite LongPass { get; } = Icon(
        "M6.5 12.5C9 3 17 3 19.5 13", solid: Circle(4.7f, 18, 2.7f) + "M20.3 19l-4.3-5.5 6.7-1Z");

    /// <summary>
    /// A waist of 0.81 is about cos 36°, which puts the inner corners of a five-pointed star on
    /// straight lines between its tips, so the hole is a pentagon.
    /// </summary>
    public static Sprite Shoot { get; } = Icon(
        thin: "M2 17l5-5M7 22l5-5M3.5 20.5l5.5-5.5", solid: Circle(15, 9, 6.3f), hole: Drawing.Star(15, 9, 3.3f, waist: 0.81f));

    public static Sprite Curve { get; } = Icon("M11 19c10-2 10-11 1-13", solid: Circle(5, 19, 2.7f) + "M6.5 5.5L13 2l-1 8Z");

    public static Sprite Trick { get; } = Icon(
        solid: Drawing.Star(10, 13.5f, 8.5f, 4, 0.33f) + Drawing.Star(19, 5.5f, 3.3f, 4, 0.3f));

    public static Sprite Sprint { get; } = Icon(
        "M13.5 8.5L11 14l4 2.5-1 5M11 14l-2.5 4H4M6.5 10.5l3-2.8 4 .8 2.5 3.5h3.5", solid: Circle(15.7f, 4, 1.8f));

    public static Sprite Tackle { get; } = Icon(
        "M6 12l4 6h7M10 18l3.5-4 2 1M6.5 12.5L2.5 18M6 12l6-2.5", solid: Circle(4.5f, 7.3f, 1.8f) + Circle(21, 16.8f, 1.7f));

    /// <summary>
    /// The gate starts at y 22, just below the wall, so that it opens through the lower edge.
    /// </summary>
    public static Sprite Stadium { get; } = Icon(
        thin: "M4 10V3M20 10V3M2.5 3h3M18.5 3h3", solid: "M2 12c0-5 20-5 20 0v5c0 5.5-20 5.5-20 0Z",
        hole: Oval(12, 12.3f, 7.5f, 2.2f) + "M10 22v-3a2 2 0 0 1 4 0v3Z");

    /// <summary>
    /// The solid figures run into each other, and the cuts part the front one from the two behind.
    /// </summary>
    public static Sprite Team { get; } = Icon(
        solid: Circle(12, 8, 3) + Circle(4.7f, 9.5f, 1.9f) + Circle(19.3f, 9.5f, 1.9f)
        + "M1.5 18c0-5 7-5 7 0ZM15.5 18c0-5 7-5 7 0ZM6.5 20c0-8.5 11-8.5 11 0Z",
        cut: "M5 20c0-2.5 1-5 3-6.5M19 20c0-2.5-1-5-3-6.5");
}
