namespace Floodlight.Platform.UI.Visuals;

/// <summary>A typeface. Lengths are in shares of the font size.</summary>
public abstract class Font
{
    /// <summary>The height of a capital letter.</summary>
    public abstract float CapHeight { get; }

    /// <summary>
    /// Adds the letters of a line, without breaks, in the order they are drawn: kerned, joined and with their marks placed as
    /// the typeface asks, and a stand-in for each character that it lacks.
    /// </summary>
    public abstract void Shape(ReadOnlySpan<char> line, List<Letter> letters);

    /// <summary>Paints a glyph in white, grown by <paramref name="outline"/> pixels; none for a blank.</summary>
    /// <param name="shift">The part of a pixel that the pen stands to the right.</param>
    public abstract Glyph? Paint(int glyph, float pixelSize, float outline, float shift);
}
