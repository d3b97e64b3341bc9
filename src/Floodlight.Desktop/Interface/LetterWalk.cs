using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Desktop.Interface;

/// <summary>
/// Goes through a text's letters as they are drawn, in pixels from its box's bottom left: each pen stop on a whole pixel,
/// with the share of a pixel that the letter is painted shifted by.
/// </summary>
public struct LetterWalk
{
    /// <summary>
    /// Below this many pixels, a letter is painted for each third of a pixel that it may start at, to keep spacing even.
    /// </summary>
    const float FinelySpacedSize = 36;

    readonly TextLayout layout;
    readonly Rect inner;
    readonly float alignX, bottom, lineHeight, drop;
    readonly int steps;
    int row, index = -1;
    Vector2 pen;

    /// <param name="scale">Pixels to a canvas unit.</param>
    /// <param name="drop">Pixels that the letters are set below their place, for a shadow.</param>
    public LetterWalk(Text text, float scale, float drop = 0)
    {
        var box = text.Box;
        layout = text.Typeset();
        Size = layout.Size * scale;
        var area = box.Padding.Inside(Rect.Between(Vector2.Zero, box.Placed.Size));
        inner = Rect.Between(area.Min * scale, area.Max * scale);
        (alignX, lineHeight, steps, this.drop) = (box.Align.X, TextLayout.LineHeight * Size, Size < FinelySpacedSize ? 3 : 1,
            MathF.Round(drop));
        bottom = inner.Y + (inner.Height - layout.Lines.Count * lineHeight) * box.Align.Y;
        if (layout.Lines.Count > 0)
            StartLine();
    }

    /// <summary>The font size in pixels.</summary>
    public float Size { get; }

    public Font Font => layout.Font;

    /// <summary>Where the pen stands: after the last letter, once the walk is over.</summary>
    public readonly Vector2 Pen => pen;

    public Letter Letter { get; private set; }

    /// <summary>The letter's pen stop.</summary>
    public Vector2 Place { get; private set; }

    /// <summary>The part of a pixel, in thirds for small text, by which the pen stood right of <see cref="Place"/>.</summary>
    public float Shift { get; private set; }

    public bool MoveNext()
    {
        if (index >= 0)
            pen.X += Letter.Advance * Size;
        while (row < layout.Lines.Count && ++index >= layout.Lines[row].Count)
            if (++row < layout.Lines.Count)
                StartLine();
        if (row >= layout.Lines.Count)
            return false;

        Letter = layout.LetterAt(layout.Lines[row], index);
        var step = MathF.Round(pen.X * steps);
        var whole = MathF.Floor(step / steps);
        (Place, Shift) = (new(whole, pen.Y + MathF.Round(Letter.Rise * Size)), (step - whole * steps) / steps);
        return true;
    }

    void StartLine()
    {
        index = -1;
        pen.X = inner.X + (inner.Width - layout.Lines[row].Width * Size) * alignX;
        pen.Y = MathF.Round(bottom + (layout.Lines.Count - row - 0.5f) * lineHeight - layout.Font.CapHeight * Size / 2) - drop;
    }
}
