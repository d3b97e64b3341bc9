using System.Globalization;
using System.Text;
using Floodlight.Art.Painting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Visuals;
using SkiaSharp;

namespace Floodlight.Art.Interface;

/// <summary>
/// A font that is shaped and painted from a typeface's outlines, unhinted, so that layout is the same at any size.
/// </summary>
public sealed class PaintedFont(Func<SKTypeface> load) : Font
{
    const float MasterSize = 256;

    /// <summary>Shows in place of a character that the typeface lacks, such as an emoji.</summary>
    const string StandIn = "•";

    /// <summary>Condensed italics lean into the blank between words, so it is kept at least this wide.</summary>
    const float LeastBlank = 0.26f;

    /// <summary>Lines kept shaped; a clock or a score comes back to the same few, and a long game forgets the rest.</summary>
    const int MostShapedLines = 2048;

    readonly Lazy<SKFont> master = new(
        () => new(load(), MasterSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true });

    /// <summary>Each line as it was shaped, so that a text that changes back and forth is shaped once.</summary>
    readonly Dictionary<string, Letter[]> shaped = [];

    Letter? lacking;

    public override float CapHeight => master.Value.Metrics.CapHeight / MasterSize;

    public override void Shape(ReadOnlySpan<char> line, List<Letter> letters)
    {
        lock (shaped)
        {
            var byText = shaped.GetAlternateLookup<ReadOnlySpan<char>>();
            if (!byText.TryGetValue(line, out var known))
            {
                if (shaped.Count >= MostShapedLines) shaped.Clear();
                var text = line.ToString();
                shaped[text] = known = [.. Set(text).Select(Adjusted)];
            }

            letters.AddRange(known);
        }
    }

    public override Glyph? Paint(int glyph, float pixelSize, float outline, float shift)
    {
        using var path = glyph > 0 ? master.Value.GetGlyphPath((ushort)glyph) : null;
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

    Letter Adjusted(Letter letter) => letter switch
    {
        { Glyph: 0 } when IsModifier(letter.Character) => letter with { Advance = 0 },
        { Glyph: 0 } => (lacking ??= Set(StandIn).Single()) with { Character = letter.Character },
        { Character: ' ' } => letter with { Advance = MathF.Max(letter.Advance, LeastBlank) },
        _ => letter,
    };

    /// <summary>The glyphs as the typeface gives them, each advance reaching to where the next glyph stands.</summary>
    IEnumerable<Letter> Set(string line)
    {
        var shaped = master.Value.Shape(line);
        for (var i = 0; i < shaped.Codepoints.Length; i++)
        {
            Rune.DecodeFromUtf16(line.AsSpan((int)shaped.Clusters[i]), out var character, out _);
            var end = i + 1 < shaped.Points.Length ? shaped.Points[i + 1].X : shaped.Width;
            yield return new(character.Value, (int)shaped.Codepoints[i], (end - shaped.Points[i].X) / MasterSize,
                -shaped.Points[i].Y / MasterSize);
        }
    }

    static bool IsModifier(int character) => CharUnicodeInfo.GetUnicodeCategory(character)
        is UnicodeCategory.Format or UnicodeCategory.Control or UnicodeCategory.NonSpacingMark or UnicodeCategory.ModifierSymbol;
}
