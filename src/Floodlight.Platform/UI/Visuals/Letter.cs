namespace Floodlight.Platform.UI.Visuals;

/// <summary>A glyph as its font set it in a line.</summary>
/// <param name="Character">The first character that the glyph stands for.</param>
/// <param name="Glyph">The font's number for the glyph; 0 shows nothing.</param>
/// <param name="Advance">How far the pen then moves on, in shares of the font size.</param>
/// <param name="Rise">How far the glyph stands above the baseline, in shares of the font size.</param>
public readonly record struct Letter(int Character, int Glyph, float Advance, float Rise = 0);
