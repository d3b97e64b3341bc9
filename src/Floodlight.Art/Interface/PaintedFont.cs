using System.Globalization;
using Floodlight.Art.Painting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Visuals;
using SkiaSharp;

namespace Floodlight.Art.Interface;

/// <summary>
/// A font that is measured and painted from a typeface's outlines, unhinted, so that layout is the same at any size.
/// </summary>
sealed class PaintedFont(Func<SKTypeface> load) : Font
{
    const float MasterSize = 256;

    /// <summary>Shows in place of a character that the typeface lacks, such as an emoji.</summary>
    const int StandIn = '•';

    /// <summary>Condensed italics lean into the blank between words, so it is kept at least this wide.</summary>
    const float LeastBlank = 0.26f;

    readonly Lazy<SKFont> master = new(
        () => new(load(), MasterSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true });
    readonly Dictionary<int, float> advances = [];

    public override float CapHeight => master.Value.Metrics.CapHeight / MasterSize;

    public override float Advance(int character)
    {
        if (!advances.TryGetValue(character, out var advance))
            advances[character] = advance = GlyphOf(character) is > 0 and var glyph
                ? master.Value.MeasureText([glyph]) / MasterSize : 0;
        return character == ' ' ? MathF.Max(advance, LeastBlank) : advance;
    }

    public override Glyph? Paint(int character, float pixelSize, float outline, float shift)
    {
        using var path = GlyphOf(character) is > 0 and var glyph ? master.Value.GetGlyphPath(glyph) : null;
        if (path is null or { IsEmpty: true })
            return null;

        path.Transform(SKMatrix.CreateScaleTranslation(pixelSize / MasterSize, pixelSize / MasterSize, shift, 0));
        var area = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline, outline), outwards: true);
        var picture = Painter.Paint(area.Width, area.Height, canvas =>
        {
            canvas.Translate(-area.Left, -area.Top);
            canvas.Fill(path, Color.White);
            if (outline > 0)
                canvas.Stroke(path, Color.White, outline * 2);
        });

        // Painted now, while the outline is still there.
        _ = picture.Pixels;
        return new(picture, area.Left, -area.Top);
    }

    ushort GlyphOf(int character) => master.Value.GetGlyph(character) switch
    {
        0 when !IsModifier(character) => master.Value.GetGlyph(StandIn),
        var glyph => glyph,
    };

    static bool IsModifier(int character) => CharUnicodeInfo.GetUnicodeCategory(character)
        is UnicodeCategory.Format or UnicodeCategory.Control or UnicodeCategory.NonSpacingMark or UnicodeCategory.ModifierSymbol;
}
