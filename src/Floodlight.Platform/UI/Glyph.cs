namespace Floodlight.Platform.UI;

/// <summary>A painted character, whose top left corner lies <paramref name="Left"/> pixels right of the pen and <paramref name="Top"/> above it.</summary>
public readonly record struct Glyph(Texture Picture, int Left, int Top);
