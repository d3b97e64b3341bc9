using System.Numerics;
using System.Text.Json.Serialization;
using Floodlight.Platform.Graphics;
using SkiaSharp;

namespace Floodlight.Rehearsal.Looks;

/// <summary>
/// A picture shrunk to cells of its mean colour. The coarse size of a scene's first look tells the scene, its light and its
/// layout apart and is too coarse for the scene's own motion to matter; a finer one counts a ball or a digit.
/// </summary>
public sealed class Thumbnail
{
    /// <summary>The coarse size.</summary>
    public const int CoarseWidth = 32, CoarseHeight = 18;

    /// <summary>Mean colours, 0 to 255 a channel, row by row from the top left.</summary>
    readonly Vector3[] cells;

    Thumbnail(int width, int height, Vector3[] cells) => (Width, Height, this.cells) = (width, height, cells);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Shrinks a picture of any size; it should be as wide for its height as the thumbnail is.</summary>
    public static Thumbnail Of(Texture picture, int columns = CoarseWidth, int rows = CoarseHeight)
    {
        var (width, height) = (picture.Width, picture.Height);
        var pixels = picture.Pixels;
        var cells = new Vector3[columns * rows];
        for (var cell = 0; cell < cells.Length; cell++)
        {
            var (row, column) = Math.DivRem(cell, columns);
            var (left, right) = (column * width / columns, (column + 1) * width / columns);
            var (top, bottom) = (row * height / rows, (row + 1) * height / rows);
            var sum = Vector3.Zero;
            for (var y = top; y < bottom; y++)
            {
                for (var at = (y * width + left) * 4; at < (y * width + right) * 4; at += 4)
                    sum += new Vector3(pixels[at], pixels[at + 1], pixels[at + 2]);
            }

            cells[cell] = sum / ((right - left) * (bottom - top));
        }

        return new(columns, rows, cells);
    }

    public static bool FitsShape(Texture picture) =>
        MathF.Abs((float)picture.Width / picture.Height - (float)CoarseWidth / CoarseHeight) < 0.01f;

    public static Thumbnail Load(string path)
    {
        using var bitmap = SKBitmap.Decode(path) ?? throw new InvalidDataException($"'{path}' is not a picture.");
        return new(bitmap.Width, bitmap.Height, [.. bitmap.Pixels.Select(pixel => new Vector3(pixel.Red, pixel.Green, pixel.Blue))]);
    }

    public void Save(string path)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        bitmap.Pixels = [.. cells.Select(cell => new SKColor((byte)MathF.Round(cell.X), (byte)MathF.Round(cell.Y), (byte)MathF.Round(cell.Z)))];
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>The mean of several pictures of a scene: its look, with what moves in it smudged.</summary>
    public static Thumbnail Mean(IReadOnlyList<Thumbnail> thumbnails) => new(thumbnails[0].Width, thumbnails[0].Height,
        [.. Enumerable.Range(0, thumbnails[0].cells.Length).Select(cell => thumbnails.Aggregate(Vector3.Zero, (sum, each) => sum + each.cells[cell]) / thumbnails.Count)]);

    /// <summary>
    /// How far apart two thumbnails stand. Each cell's mismatch is the distance from its colour to the nearest colour among
    /// the other's cells within <paramref name="reach"/> of it, which forgives a view a little aside; both ways round, 0 to 441.
    /// Thumbnails of different sizes stand as far apart as can be.
    /// </summary>
    public Difference DistanceTo(Thumbnail other, int reach = 1)
    {
        if (other.Width != Width || other.Height != Height) return new(441, 441);

        var mismatch = new float[Width * Height];
        for (var cell = 0; cell < mismatch.Length; cell++)
            mismatch[cell] = (Mismatch(this, other, cell, reach) + Mismatch(other, this, cell, reach)) / 2;

        var worstPatch = 0f;
        for (var cell = 0; cell < mismatch.Length - Width; cell++)
        {
            if (cell % Width == Width - 1) continue;
            worstPatch = MathF.Max(worstPatch, (mismatch[cell] + mismatch[cell + 1] + mismatch[cell + Width] + mismatch[cell + Width + 1]) / 4);
        }

        return new(mismatch.Average(), worstPatch);
    }

    static float Mismatch(Thumbnail from, Thumbnail to, int cell, int reach)
    {
        var (row, column) = Math.DivRem(cell, from.Width);
        var nearest = float.MaxValue;
        for (var y = Math.Max(row - reach, 0); y <= Math.Min(row + reach, from.Height - 1); y++)
        {
            for (var x = Math.Max(column - reach, 0); x <= Math.Min(column + reach, from.Width - 1); x++)
                nearest = MathF.Min(nearest, Vector3.Distance(from.cells[cell], to.cells[y * from.Width + x]));
        }

        return nearest;
    }
}

/// <param name="Overall">The mean mismatch of all cells: a scene dark, blank or of the wrong colours.</param>
/// <param name="Patch">The mean mismatch of the worst two by two cells: a piece of the scene missing or wrong.</param>
public readonly record struct Difference([property: JsonPropertyName("overall")] float Overall, [property: JsonPropertyName("patch")] float Patch)
{
    public bool Within(Difference allowed) => Overall <= allowed.Overall && Patch <= allowed.Patch;

    public static Difference Max(Difference a, Difference b) => new(MathF.Max(a.Overall, b.Overall), MathF.Max(a.Patch, b.Patch));

    public override string ToString() => $"{Overall:0.0} overall and {Patch:0.0} in its worst patch";
}
