using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Floodlight.Art.Painting;

/// <summary>
/// Sets text in a typeface's glyphs as the typeface asks, with its kerning, ligatures and marks, so that text is measured
/// and drawn alike.
/// </summary>
public static class Shaping
{
    /// <summary>A shaper reads its typeface once and may then shape on any thread.</summary>
    static readonly ConcurrentDictionary<SKTypeface, SKShaper> Shapers = new();

    public static SKShaper ShaperOf(SKTypeface typeface) => Shapers.GetOrAdd(typeface, static typeface => new(typeface));

    extension(SKFont font)
    {
        /// <summary>
        /// The glyphs of a line and where each stands, in pixels from the start of its baseline. A glyph's cluster is the
        /// place in the text, in UTF-16 units, of the first character that it stands for.
        /// </summary>
        public SKShaper.Result Shape(string text)
        {
            using var buffer = new HarfBuzzSharp.Buffer();
            buffer.AddUtf16(text);
            buffer.GuessSegmentProperties();
            return ShaperOf(font.Typeface).Shape(buffer, font);
        }

        /// <summary>The outline of a line, its baseline starting at <paramref name="origin"/>.</summary>
        public SKPath ShapedPath(string text, Vector2 origin)
        {
            var shaped = font.Shape(text);
            using var path = new SKPathBuilder();
            for (var i = 0; i < shaped.Codepoints.Length; i++)
            {
                using var glyph = font.GetGlyphPath((ushort)shaped.Codepoints[i]);
                if (glyph is not null)
                    path.AddPath(glyph, origin.X + shaped.Points[i].X, origin.Y + shaped.Points[i].Y, SKPathAddMode.Append);
            }
            return path.Detach();
        }
    }
}
