namespace Floodlight.Platform.UI.Visuals;

/// <summary>A typeface. Lengths are in shares of the font size.</summary>
public abstract class Font
{
    /// <summary>The height of a capital letter.</summary>
    public abstract float CapHeight { get; }

    /// <summary>How far the pen moves on; zero for a character that the font lacks.</summary>
    public abstract float Advance(int character);

    /// <summary>Paints a character in white, grown by <paramref name="outline"/> pixels; none for a blank.</summary>
    /// <param name="shift">The part of a pixel that the pen stands to the right.</param>
    public abstract Glyph? Paint(int character, float pixelSize, float outline, float shift);
}
