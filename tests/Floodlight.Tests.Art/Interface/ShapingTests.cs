/*
 * Checks that text is measured, laid out and drawn from the same shaping. Texts are placed on the
 * test canvas, arranged, and then read through Typeset or walked letter by letter, with Skia and
 * HarfBuzz as the independent measure. Arranging must come first, because Typeset fits the lines
 * to the box as last placed. To have a known kerning pair, the tests build a typeface in memory by
 * adding a kerning table to the heading font's bytes.
 */
using System.Buffers.Binary;
using Floodlight.Art.Interface;
using Floodlight.Art.Painting;
using Floodlight.Desktop.Interface;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;
using Floodlight.Tests.Support;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Floodlight.Tests.Art.Interface;

public sealed class ShapingTests : CanvasTest
{
    /// <summary>In the typeface's units: about a tenth of the font size.</summary>
    const short Kerning = -200;

    /// <summary>The heading typeface with one kerning pair added, A before V, which ours does not kern by itself.</summary>
    static readonly SKTypeface Kerned = WithKerning(Typefaces.Heading, 'A', 'V', Kerning);

    /// <summary>
    /// The reversed pair shows that kerning depends on the order of the letters.
    /// </summary>
    [Theory]
    [InlineData("AV", true)]
    [InlineData("VA", false)]
    public void A_kerned_pair_measures_narrower_than_its_two_letters(string pair, bool kerned)
    {
        var font = new PaintedFont(() => Kerned);
        var apart = Width(pair[..1], font) + Width(pair[1..], font);

        // Kerning is in typeface units, so it is divided by the units per em and multiplied by the
        // font size of 100 that Width uses. At 2048 units per em, for example, -200 would narrow
        // the pair by about 9.8.
        var expected = kerned ? apart + 100f * Kerning / Kerned.UnitsPerEm : apart;
        Assert.Equal(expected, Width(pair, font), 0.1f);
    }

    [Fact]
    public void A_text_that_comes_back_to_earlier_values_is_laid_out_without_allocating()
    {
        var text = new Text { Value = "", Font = new PaintedFont(() => Typefaces.Heading), Size = 40, Capitals = true };
        Canvas.Child("Clock", text).Sized(300, 60);
        World.Ui.Arrange();
        string[] values = ["Ad break in", "3", "2", "1", "Saved!\nGoal 2"];
        // Typeset follows each assignment because setting the value lays out nothing by itself.
        void ShowEach()
        {
            foreach (var value in values)
            {
                text.Value = value;
                text.Typeset();
            }
        }

        // The first round lets lists and buffers grow to their full size. The capitals buffer, for
        // instance, gets 22 characters for the 11 of "Ad break in", which also hold the 13 of the
        // last value.
        ShowEach();
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The layout remembers just its latest source, and neighbouring values differ, so this
        // round shapes all five again instead of returning a finished layout.
        ShowEach();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData("AVATAR", "kerned")]
    [InlineData("Officials", "body")]
    [InlineData("TOP-BINS!", "heading")]
    [InlineData("Penalty", "bold")]
    public void A_line_is_drawn_just_as_wide_as_it_measures(string value, string typeface)
    {
        var face = typeface switch
        {
            "kerned" => Kerned,
            "body" => Typefaces.Body,
            "heading" => Typefaces.Heading,
            _ => Typefaces.Bold,
        };
        var text = new Text { Value = value, Font = new PaintedFont(() => face), Size = 64 };
        Canvas.Child("Text", text).Sized(800, 100).Aligned(Anchor.Left);
        World.Ui.Arrange();

        var walk = new LetterWalk(text, scale: 1);
        // NaN marks a start not yet taken, and the reversed range is empty, so the first union
        // simply yields the first glyph's ink.
        var (start, drawn) = (float.NaN, (Left: float.MaxValue, Right: float.MinValue));
        while (walk.MoveNext())
        {
            start = float.IsNaN(start) ? walk.Place.X + walk.Shift : start;
            // A blank paints no glyph and so adds no ink, though its advance still moves the pen.
            if (walk.Font.Paint(walk.Letter.Glyph, walk.Size, 0, walk.Shift) is { } glyph)
                drawn = Union(drawn, InkOf(glyph.Picture, walk.Place.X + glyph.Left));
        }

        // Uses the walk's size, not the 64 asked for, so the comparison would also hold for a text
        // that had been shrunk or scaled.
        using var font = new SKFont(face, walk.Size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        var own = InkAsDrawnBy(face, font, value, start);
        // Compares the pen's whole advance; the two checks after it compare the visible ink, which
        // may begin or end elsewhere than the pen does.
        Assert.Equal(font.Shape(value).Width, text.Typeset().Lines.Single().Width * walk.Size, 0.5f);
        Assert.Equal(own.Left, drawn.Left, 1f);
        Assert.Equal(own.Right, drawn.Right, 1f);
    }

    /// <summary>
    /// The factor of 100 turns shares of the font size into units and holds only while the text
    /// keeps its full size. The box sees to that: one line is 125 high and the box 200. Single
    /// throws if the value breaks into several lines.
    /// </summary>
    float Width(string value, Font font)
    {
        var text = Canvas.Child(value, new Text { Value = value, Font = font, Size = 100 }).Sized(1000, 200);
        World.Ui.Arrange();
        return text.Typeset().Lines.Single().Width * 100;
    }

    /// <summary>The typeface's own drawing of the line, its pen starting at <paramref name="start"/>.</summary>
    static (float Left, float Right) InkAsDrawnBy(SKTypeface face, SKFont font, string value, float start)
    {
        // Leaves room for ink to the left of the pen. InkOf takes the margin off again: ink in
        // column 112 is reported at 12.
        const float Margin = 100;
        var picture = Painter.Paint(1000, 200, canvas => canvas.DrawShapedText(Shaping.ShaperOf(face), value,
            Margin + start, 150, SKTextAlign.Left, font, Painter.Fill(Color.White)));
        return InkOf(picture, -Margin);
    }

    /// <summary>The first and last columns of a picture, laid at <paramref name="left"/>, that are more than half inked.</summary>
    static (float Left, float Right) InkOf(Texture picture, float left)
    {
        var (first, last) = (float.MaxValue, float.MinValue);
        var pixels = picture.Pixels;
        // A single pixel with alpha above 127 counts its column, so the scan of that column stops
        // there. The right edge lies after the last column: ink in column 5 alone gives 5 to 6. A
        // picture without ink gives the empty range.
        for (var x = 0; x < picture.Width; x++)
            for (var y = 0; y < picture.Height; y++)
                if (pixels[(y * picture.Width + x) * 4 + 3] > 127)
                {
                    (first, last) = (MathF.Min(first, left + x), MathF.Max(last, left + x + 1));
                    break;
                }
        return (first, last);
    }

    static (float Left, float Right) Union((float Left, float Right) a, (float Left, float Right) b) =>
        (MathF.Min(a.Left, b.Left), MathF.Max(a.Right, b.Right));

    /// <summary>A copy of a typeface with a kerning table of one pair.</summary>
    static SKTypeface WithKerning(SKTypeface face, char left, char right, short value)
    {
        using var font = new SKFont(face);
        // Eighteen bytes of headers and six for the pair; fields not written below stay zero. The
        // subtable's length leaves out the table's own four-byte header, hence 24 - 4 = 20.
        var kern = new byte[18 + 6];
        var pairs = kern.AsSpan();
        BinaryPrimitives.WriteUInt16BigEndian(pairs[2..], 1); // one subtable
        BinaryPrimitives.WriteUInt16BigEndian(pairs[6..], (ushort)(kern.Length - 4));
        BinaryPrimitives.WriteUInt16BigEndian(pairs[8..], 1); // horizontal kerning, in pairs
        BinaryPrimitives.WriteUInt16BigEndian(pairs[10..], 1); // one pair
        BinaryPrimitives.WriteUInt16BigEndian(pairs[12..], 6); // its search range
        // Pairs hold the font's glyph numbers, not character codes.
        BinaryPrimitives.WriteUInt16BigEndian(pairs[18..], font.GetGlyph(left));
        BinaryPrimitives.WriteUInt16BigEndian(pairs[20..], font.GetGlyph(right));
        BinaryPrimitives.WriteInt16BigEndian(pairs[22..], value);
        using var file = SKData.Create(face.OpenStream());
        using var data = SKData.CreateCopy(WithTable(file.ToArray(), "kern", kern));
        return SKTypeface.FromData(data);
    }

    /// <summary>Adds a table to a font file, shifting the others along to make room in the directory.</summary>
    static byte[] WithTable(byte[] old, string tag, byte[] table)
    {
        // The count stands at byte 4, and the directory starts at byte 12 with 16 bytes per table.
        // No entry is replaced, so the font must not have a table of this tag yet.
        var count = BinaryPrimitives.ReadUInt16BigEndian(old.AsSpan(4));
        var end = 12 + count * 16;
        // Rounds up so that the new table starts on a multiple of four: 1001 old bytes and a
        // 16-byte entry make 1017, so the table starts at 1020.
        var grown = new byte[(old.Length + 16 + 3) / 4 * 4 + table.Length];
        old.AsSpan(0, end).CopyTo(grown);
        old.AsSpan(end).CopyTo(grown.AsSpan(end + 16));
        BinaryPrimitives.WriteUInt16BigEndian(grown.AsSpan(4), (ushort)(count + 1));
        for (var i = 0; i < count; i++)
        {
            // An entry's offset counts from the start of the file, and the table data has just
            // moved by 16 bytes. This runs before the new entry goes in, while the old ones still
            // stand in their first places.
            var offset = grown.AsSpan(12 + i * 16 + 8);
            BinaryPrimitives.WriteUInt32BigEndian(offset, BinaryPrimitives.ReadUInt32BigEndian(offset) + 16);
        }

        // The directory is kept in the order of the tags.
        var at = 0;
        // Compares by code, so capitals come first: "OS/2" and "hmtx" stay before "kern", while
        // "loca" moves behind it.
        while (at < count && string.CompareOrdinal(System.Text.Encoding.ASCII.GetString(grown, 12 + at * 16, 4), tag) < 0)
            at++;
        // Source and target overlap, which a span's CopyTo handles. The last entry moves into the
        // 16 bytes freed above.
        grown.AsSpan(12 + at * 16, (count - at) * 16).CopyTo(grown.AsSpan(12 + (at + 1) * 16));
        var entry = grown.AsSpan(12 + at * 16, 16);
        System.Text.Encoding.ASCII.GetBytes(tag, entry);
        BinaryPrimitives.WriteUInt32BigEndian(entry[8..], (uint)(grown.Length - table.Length));
        BinaryPrimitives.WriteUInt32BigEndian(entry[12..], (uint)table.Length);
        table.CopyTo(grown.AsSpan(grown.Length - table.Length));
        return grown;
    }
}
