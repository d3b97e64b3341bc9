using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Desktop.Interface;

/// <summary>Turns texts into one quad a letter, each painted at its size on screen and set on whole pixels.</summary>
sealed class TextPainter(TriangleBatch batch, PatchCache patches)
{
    /// <summary>In shares of the font size.</summary>
    const float ShadowDrop = 0.06f;

    const float CaretBlinkSeconds = 1;

    static readonly Rect All = new(0, 0, 1, 1);

    public void Paint(Text text, float scale, double now)
    {
        var (size, placed) = (text.Typeset().Size * scale, text.Box.Placed);
        var outline = text.Outline * scale;
        if (text.Shadow.A > 0)
            Write(Brush.For(placed, scale, text.Shadow), text, scale, outline, drop: MathF.Max(1, size * ShadowDrop));
        if (outline > 0)
            Write(Brush.For(placed, scale, text.OutlineColor), text, scale, outline);

        var brush = Brush.For(placed, scale, text.Color);
        var end = Write(brush, text, scale);
        if (text.ShowsCaret && now % CaretBlinkSeconds < CaretBlinkSeconds * 0.6)
            batch.Quad(brush, new(end.X + scale, end.Y - size * 0.15f, 2 * scale, size), All);
    }

    /// <summary>Gives the place where the pen ends up.</summary>
    Vector2 Write(in Brush brush, Text text, float scale, float outline = 0, float drop = 0)
    {
        var walk = new LetterWalk(text, scale, drop);
        while (walk.MoveNext())
            if (patches.Of(walk.Font, walk.Letter.Glyph, walk.Size, outline, walk.Shift) is var (patch, corner))
            {
                var at = walk.Place + corner;
                batch.Quad(brush with { Patch = patch }, new(at.X, at.Y, patch.Size.X, patch.Size.Y), All);
            }
        return walk.Pen;
    }
}
