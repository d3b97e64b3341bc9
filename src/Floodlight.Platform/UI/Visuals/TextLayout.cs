using System.Numerics;

namespace Floodlight.Platform.UI.Visuals;

/// <summary>A text broken into lines at the size that fits its box.</summary>
public sealed class TextLayout
{
    /// <summary>From one baseline to the next, in shares of the font size.</summary>
    public const float LineHeight = 1.25f;

    const float SmallestShare = 0.55f;
    const float ShrinkStep = 0.05f;

    /// <summary>Forgives rounding when a text is given the very size that it asked for.</summary>
    const float Slack = 0.05f;

    const string Ellipsis = "…";

    readonly List<Letter> letters = [];

    /// <summary>Holds a text in capitals, so that a change of it makes no new string.</summary>
    char[] capitalsBuffer = [];
    readonly List<Line> lines = [];
    (string? Value, Font Font, float Size, bool Wraps, bool Capitals) source;
    Letter ellipsis;
    Vector2? fittedTo;
    (float Room, Vector2 Size)? measured;

    public Font Font => source.Font;

    /// <summary>The font size after shrinking.</summary>
    public float Size { get; private set; }

    public IReadOnlyList<Line> Lines => lines;

    public bool IsCutShort { get; private set; }

    public Letter LetterAt(in Line line, int index) =>
        line.EndsInEllipsis && index == line.Count - 1 ? ellipsis : letters[line.Start + index];

    internal TextLayout Of(string value, Font font, float size, bool wraps, bool capitals)
    {
        if (source == (value, font, size, wraps, capitals))
            return this;
        if (font != source.Font)
            ellipsis = EllipsisIn(font);
        (source, fittedTo, measured) = ((value, font, size, wraps, capitals), null, null);
        letters.Clear();
        var text = capitals ? InCapitals(value) : value;
        for (int end; (end = text.IndexOf('\n')) >= 0; text = text[(end + 1)..])
        {
            font.Shape(text[..end], letters);
            letters.Add(new('\n', 0, 0));
        }
        font.Shape(text, letters);
        return this;
    }

    ReadOnlySpan<char> InCapitals(string value)
    {
        if (capitalsBuffer.Length < value.Length) capitalsBuffer = new char[value.Length * 2];
        var written = value.AsSpan().ToUpperInvariant(capitalsBuffer);
        return capitalsBuffer.AsSpan(0, written);
    }

    static Letter EllipsisIn(Font font)
    {
        List<Letter> shaped = [];
        font.Shape(Ellipsis, shaped);
        return shaped.Single();
    }

    internal Vector2 Measure(float room)
    {
        var wrapsAt = source.Wraps ? room : float.PositiveInfinity;
        if (measured?.Room != wrapsAt)
            (measured, fittedTo) = ((wrapsAt, Break(source.Size, wrapsAt)), null);
        return measured.Value.Size with { X = MathF.Min(room, measured.Value.Size.X) };
    }

    internal TextLayout Fit(Vector2 box)
    {
        if (fittedTo == box)
            return this;
        fittedTo = box;
        for (var share = 1f; share > SmallestShare - ShrinkStep / 2; share -= ShrinkStep)
        {
            Size = source.Size * share;
            var block = Break(Size, source.Wraps ? box.X : float.PositiveInfinity);

            // The space above the first line and below the last is empty, and need not fit.
            IsCutShort = block.X > box.X + Slack || block.Y - (LineHeight - 1) * Size > box.Y + Slack;
            if (!IsCutShort)
                return this;
        }
        CutTo(box / Size);
        return this;
    }

    Vector2 Break(float size, float room)
    {
        lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= letters.Count;)
        {
            var end = EndOfLine(start, (room + Slack) / size);
            var line = Trimmed(start, end);
            lines.Add(line);
            widest = MathF.Max(widest, line.Width);
            start = end + 1;
        }
        return new Vector2(widest, lines.Count * LineHeight) * size;
    }

    /// <summary>The place of the line break or blank that ends the line.</summary>
    int EndOfLine(int start, float room)
    {
        var (width, blank, at) = (0f, -1, start);
        for (; at < letters.Count && letters[at].Character != '\n'; at++)
        {
            width += letters[at].Advance;
            if (letters[at].Character == ' ')
                blank = at;
            else if (width > room && blank >= 0)
                return blank;
        }
        return at;
    }

    /// <summary>Blanks before a break take no room; those that end the text do, for the caret's sake.</summary>
    Line Trimmed(int start, int end)
    {
        while (end > start && end < letters.Count && letters[end - 1].Character == ' ')
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += letters[i].Advance;
        return new(start, end - start, width);
    }

    void CutTo(Vector2 room)
    {
        var kept = Math.Clamp((int)((room.Y + LineHeight - 1) / LineHeight), 1, lines.Count);
        var dropsLines = kept < lines.Count;
        lines.RemoveRange(kept, lines.Count - kept);
        for (var i = 0; i < kept; i++)
        {
            var (start, count, width, _) = lines[i];
            if (width <= room.X && !(dropsLines && i == kept - 1))
                continue;
            for (width += ellipsis.Advance; count > 0 && width > room.X; count--)
                width -= letters[start + count - 1].Advance;
            lines[i] = new(start, count + 1, width, EndsInEllipsis: true);
        }
    }

    /// <summary>A run of letters; its width is in shares of the font size.</summary>
    public readonly record struct Line(int Start, int Count, float Width, bool EndsInEllipsis = false);
}
