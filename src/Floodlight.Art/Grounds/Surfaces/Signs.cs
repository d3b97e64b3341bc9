/*
 * Paints the pictures for boards and ribbons out of panels of one fixed size. Boards sets one
 * panel per sponsor side by side, while Ribbon centres a single panel on a plain strip twice as
 * long. LengthOf turns a picture's proportions into metres, so that meshes can repeat it without
 * stretching.
 */
using System.Numerics;
using Floodlight.Art.Painting;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using SkiaSharp;

namespace Floodlight.Art.Grounds.Surfaces;

/// <summary>The lettering around a ground: sponsors' boards, and ribbons with its own name. Each picture tiles along u.</summary>
static class Signs
{
    const int Height = 112, PanelWidth = 6 * Height;

    /// <summary>
    /// Pitchside starts from u = 1/12, the middle of the first of six panels, to centre that entry
    /// on each side. Its figure depends on the number of entries here.
    /// </summary>
    static readonly (string Name, int Back, int Ink, int Accent)[] Sponsors =
    [
        ("FLOODLIGHT", 0x0E1C48, 0xFFFFFF, 0xFFC42E),
        ("KESTRO AIR", 0xF4F6FA, 0x14336E, 0x1E9BE8),
        ("VOLTARA", 0xFFC42E, 0x161A2E, 0xE0392F),
        ("BRIXO COLA", 0xD22630, 0xFFFFFF, 0xFFE2A0),
        ("PLAY FAIR", 0x0C7F5A, 0xFFFFFF, 0xB6F04A),
        ("NUVELO", 0x1668D8, 0xFFFFFF, 0x6FE8FF),
    ];

    public static Texture Boards { get; } = Painter.Paint(PanelWidth * Sponsors.Length, Height, canvas =>
    {
        foreach (var (name, back, ink, accent) in Sponsors)
        {
            Panel(canvas, name, Color.Hex(back), Color.Hex(ink), Color.Hex(accent));
            canvas.Translate(PanelWidth, 0);
        }
    }, repeats: true);

    public static Texture Ribbon(string name, Color back, Color accent) => Painter.Paint(PanelWidth * 2, Height, canvas =>
    {
        canvas.Clear(back.Darker(0.25f).Skia);
        // Leaves half a panel of plain ground at either end, which join into a whole panel's gap
        // where the picture repeats.
        canvas.Translate(PanelWidth / 2, 0);
        Panel(canvas, name.ToUpperInvariant(), back, back.Luminance > 0.6f ? accent.Darker(0.5f) : Color.White, accent);
    }, repeats: true);

    /// <summary>Metres that a sign of that height runs before it repeats.</summary>
    public static float LengthOf(Texture sign, float height) => height * sign.Width / sign.Height;

    static void Panel(SKCanvas canvas, string text, Color back, Color ink, Color accent)
    {
        canvas.DrawRect(0, 0, PanelWidth, Height,
            Painter.Gradient(Vector2.Zero, new(0, Height), back.Lighter(0.06f), back.Darker(0.2f)));
        // The limit of about 470 pixels out of 672 leaves some 100 at either end for the slanted
        // strokes.
        canvas.Write(text, new(PanelWidth / 2, Height / 2), Height * 0.8f, Typefaces.Heading, Painter.Fill(ink), PanelWidth * 0.7f);
        foreach (var x in (float[])[34, 60, PanelWidth - 70, PanelWidth - 44])
            canvas.DrawLine(x, Height * 0.76f, x + 14, Height * 0.24f, Painter.Stroke(accent, 13));
    }
}
