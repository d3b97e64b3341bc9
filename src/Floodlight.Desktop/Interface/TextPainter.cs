using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Desktop.Interface;

/// <summary>Turns texts into one quad a letter, each painted at its size on screen and set on whole pixels.</summary>
sealed class TextPainter(TriangleBatch batch, PatchCache patches)
{
    /// <summary>
    /// Below this many pixels, a letter is painted for each third of a pixel that it may start at, to keep spacing even.
    /// </summary>
    const float FinelySpacedSize = 36;

    /// <summary>In shares of the font size.</summary>
    const float ShadowDrop = 0.06f;

    const float CaretBlinkSeconds = 1;

    static readonly Rect All = new(0, 0, 1, 1);

    public void Paint(Text text, float scale, double now)
    {
        var (layout, placed) = (text.Typeset(), text.Box.Placed);
        var outline = text.Outline * scale;
        if (text.Shadow.A > 0)
            Write(Brush.For(placed, scale, text.Shadow), text, layout, scale, outline,
                drop: MathF.Max(1, layout.Size * scale * ShadowDrop));
        if (outline > 0)
            Write(Brush.For(placed, scale, text.OutlineColor), text, layout, scale, outline);

        var brush = Brush.For(placed, scale, text.Color);
        var end = Write(brush, text, layout, scale);
        if (text.ShowsCaret && now % CaretBlinkSeconds < CaretBlinkSeconds * 0.6)
            batch.Quad(brush, new(end.X + scale, end.Y - layout.Size * scale * 0.15f, 2 * scale, layout.Size * scale), All);
    }

    /// <summary>Gives the place where the pen ends up.</summary>
    Vector2 Write(in Brush brush, Text text, TextLayout layout, float scale, float outline = 0, float drop = 0)
    {
        var (box, size) = (text.Box, layout.Size * scale);
        var inner = box.Padding.Inside(Rect.Between(Vector2.Zero, box.Placed.Size));
        var (lineHeight, steps) = (TextLayout.LineHeight * size, size < FinelySpacedSize ? 3 : 1);
        var bottom = inner.Y * scale + (inner.Height * scale - layout.Lines.Count * lineHeight) * box.Align.Y;
        var pen = Vector2.Zero;
        for (var row = 0; row < layout.Lines.Count; row++)
        {
            var line = layout.Lines[row];
            pen.X = inner.X * scale + (inner.Width * scale - line.Width * size) * box.Align.X;
            pen.Y = MathF.Round(bottom
                + (layout.Lines.Count - row - 0.5f) * lineHeight - layout.Font.CapHeight * size / 2) - MathF.Round(drop);
            for (var i = 0; i < line.Count; i++)
            {
                var (character, advance) = layout.LetterAt(line, i);
                var step = MathF.Round(pen.X * steps);
                var whole = MathF.Floor(step / steps);
                if (patches.Of(layout.Font, character, size, outline, (step - whole * steps) / steps) is var (patch, corner))
                    batch.Quad(brush with { Patch = patch }, new(whole + corner.X, pen.Y + corner.Y, patch.Size.X, patch.Size.Y),
                        All);
                pen.X += advance * size;
            }
        }
        return pen;
    }
}
