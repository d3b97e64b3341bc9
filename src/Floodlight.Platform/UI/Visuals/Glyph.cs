using Floodlight.Platform.Graphics;

namespace Floodlight.Platform.UI.Visuals;

/// <summary>A painted character, with the pixels that its top left corner lies right of the pen and above it.</summary>
public readonly record struct Glyph(Texture Picture, int Left, int Top);
