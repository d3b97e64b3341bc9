/*
 * Screen rectangles and images become quads and fans in the shared batch, with pictures from the
 * patch cache. An image without a sprite goes straight to Fill, a sliced one to Slice, and the
 * rest through Fit to Fill, which picks a cut quad or a Sweep. Areas are measured from the box's
 * bottom left, and parts are shares of the patch; both must be cut alike, or the picture
 * stretches.
 */
using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Desktop.Interface;

/// <summary>Turns images into triangles: plain, fitted, sliced, and filled in part.</summary>
sealed class ImagePainter(TriangleBatch batch, PatchCache patches)
{
    static readonly Rect All = new(0, 0, 1, 1);

    public void Paint(in ScreenRectangle rectangle, Rect window)
    {
        if (rectangle.Area.IsEmpty)
            return;

        // These change size from frame to frame, so a drawing is painted once, at its natural size.
        var patch = rectangle.Sprite is { } sprite ? patches.Of(sprite, sprite.Size) : (Patch?)null;
        batch.Quad(new(Matrix3x2.Identity, window, rectangle.Tint, 0) { Patch = patch }, rectangle.Area, All);
    }

    public void Paint(Image image, float scale)
    {
        var placed = image.Box.Placed;
        var brush = Brush.For(placed, scale, image.Color);
        var area = Rect.Between(Vector2.Zero, Vector2.Round(placed.Size * scale));
        if (area.IsEmpty || image.FillAmount <= 0)
            return;

        if (image.Sprite is not { } sprite)
        {
            // Plain rectangles may lie edge to edge, where rounding would open seams.
            Fill(brush with { ToScreen = placed.ToScreen }, image, Rect.Between(Vector2.Zero, placed.Size), All);
        }
        else if (sprite.IsSliced)
            Slice(brush, sprite, Filled(area, image), scale);
        else
            Fit(brush, image, sprite, area, scale);
    }

    void Fit(in Brush brush, Image image, Sprite sprite, Rect area, float scale)
    {
        // A sprite of 100 by 50 in an area of 200 by 200 has ratios 2 and 4, so Inside gives 200
        // by 100 and Crop gives 400 by 200.
        var ratio = area.Size / sprite.Size;
        var size = Vector2.Round(image.Fit switch
        {
            ImageFit.Inside => sprite.Size * MathF.Min(ratio.X, ratio.Y),
            ImageFit.Crop => sprite.Size * MathF.Max(ratio.X, ratio.Y),
            _ => area.Size,
        });
        var corner = Vector2.Round((area.Size - size) / 2);
        var shown = Rect.Between(corner, corner + size).Intersection(area);
        if (shown.IsEmpty)
            return;
        // The cropped sprite of that example has its corner at -100, so the shares shown across
        // run from 0.25 to 0.75.
        var part = Rect.Between((shown.Min - corner) / size, (shown.Max - corner) / size);
        // The outline stays the whole shown area even when Fill cuts the quad, so a partial fill
        // does not move the rounded corners.
        Fill(brush with { Patch = patches.Of(sprite, size), Outline = shown, CornerRadius = image.CornerRadius * scale }, image,
            shown, part);
    }

    void Fill(in Brush brush, Image image, Rect area, Rect part)
    {
        if (image is { FillKind: ImageFill.Clockwise or ImageFill.Anticlockwise, FillAmount: < 1 })
            Sweep(brush, area, part, image.FillAmount * 360, image.FillKind == ImageFill.Clockwise ? 1 : -1);
        else
            batch.Quad(brush, Filled(area, image), Filled(part, image));
    }

    /// <summary>A fan from the centre, with a triangle for each eighth of the turn.</summary>
    void Sweep(in Brush brush, Rect area, Rect part, float degrees, float sense)
    {
        // Steps of 45 degrees put a rim point on each corner of the area that the sweep passes, so
        // no triangle cuts one off. A fill of 0.3 is 108 degrees: two full steps and one of 18.
        for (var from = 0f; from < degrees; from += 45)
        {
            foreach (var share in (ReadOnlySpan<Vector2>)[new(0.5f), OnRim(from * sense),
                OnRim(MathF.Min(from + 45, degrees) * sense)])
                batch.Add(brush, area.Min + area.Size * share, part.Min + part.Size * share);
        }

        static Vector2 OnRim(float degrees)
        {
            // Sine goes across and cosine up, so 0 is the top middle and positive angles run
            // clockwise: 90 gives (1, 0.5). Dividing by the larger of the two pushes the point out
            // from a circle to the square's edge.
            var (across, up) = MathF.SinCos(degrees * Scalar.ToRadians);
            return new Vector2(0.5f) + new Vector2(across, up) / (2 * MathF.Max(MathF.Abs(across), MathF.Abs(up)));
        }
    }

    void Slice(Brush brush, Sprite sprite, Rect area, float scale)
    {
        var border = sprite.Border;
        // With no border above or below, the sprite's height less its overhang is made to fit the
        // area. A sprite 40 high with an overhang of 4, in an area 64 high, gets a scale of 2.
        if (border is { Top: 0, Bottom: 0 })
            scale = area.Height / (sprite.Size.Y - 2 * sprite.Overhang);
        // A negative inset grows the area, here by the overhang on each side.
        area = Edges.All(-MathF.Round(sprite.Overhang * scale)).Inside(area);
        var pixels = Vector2.Round(sprite.Size * scale);
        var patch = patches.Of(sprite, border is { Top: 0, Bottom: 0 } ? pixels with { Y = area.Height } : pixels);
        brush = brush with { Patch = patch };

        var near = Vector2.Round(new Vector2(border.Left, border.Bottom) * scale);
        var far = Vector2.Round(new Vector2(border.Right, border.Top) * scale);
        // Borders that do not fit are narrowed together: 20 and 20 in a width of 30 become 15
        // each, and the empty middle is skipped by Quad. The lower limit of one avoids dividing by
        // zero when there are no borders.
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(near + far, Vector2.One));
        ReadOnlySpan<Vector2> places = [area.Min, area.Min + near * squeeze, area.Max - far * squeeze, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, near / patch.Size, Vector2.One - far / patch.Size, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
            batch.Quad(brush, Cell(places, cell % 3, cell / 3), Cell(shares, cell % 3, cell / 3));
    }

    static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.Between(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));

    static Rect Filled(Rect area, Image image) => image.FillKind switch
    {
        ImageFill.FromLeft => area with { Width = area.Width * image.FillAmount },
        ImageFill.FromRight => area with { X = area.X + area.Width * (1 - image.FillAmount), Width = area.Width * image.FillAmount },
        ImageFill.FromBottom => area with { Height = area.Height * image.FillAmount },
        _ => area,
    };
}
