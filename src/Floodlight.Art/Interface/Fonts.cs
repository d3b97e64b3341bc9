/*
 * Holds one PaintedFont per typeface, each with its own store of shaped lines. The typeface is
 * passed as a function and is fetched only when the font is first used.
 */
using Floodlight.Art.Painting;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Art.Interface;

/// <summary>The typefaces as the interface uses them.</summary>
public static class Fonts
{
    public static Font Body { get; } = new PaintedFont(() => Typefaces.Body);
    public static Font Bold { get; } = new PaintedFont(() => Typefaces.Bold);
    public static Font Condensed { get; } = new PaintedFont(() => Typefaces.Condensed);
    public static Font Heading { get; } = new PaintedFont(() => Typefaces.Heading);
}
