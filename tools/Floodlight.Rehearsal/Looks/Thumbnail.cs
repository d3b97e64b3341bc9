using System.Numerics;
using System.Text.Json.Serialization;
using Floodlight.Platform.Graphics;
using SkiaSharp;

namespace Floodlight.Rehearsal.Looks;

/// <summary>
/// A picture shrunk to a few cells of its mean colour: enough to tell the scene, its light and its layout apart, and too
/// coarse for the scene's own motion to matter.
/// </summary>
public sealed class Thumbnail
{
    public const int Width = 32, Height = 18;

    /// <summary>Mean colours, 0 to 255 a channel, row by row from the top left.</summary>
    readonly Vector3[] cells;

    Thumbnail(Vector3[] cells) => this.cells = cells;

    /// <summary>Shrinks a picture of any size; it should be as wide for its height as a thumbnail is.</summary>
    public static Thumbnail Of(Texture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var pixels = picture.Pixels;
        var cells = new Vector3[Width * Height];
        for (var cell = 0; cell < cells.Length; cell++)
        {
            var (row, column) = Math.DivRem(cell, Width);
            var (left, right) = (column * width / Width, (column + 1) * width / Width);
            var (top, bottom) = (row * height / Height, (row + 1) * height / Height);
            var sum = Vector3.Zero;
            for (var y = top; y < bottom; y++)
            {
                for (var at = (y * width + left) * 4; at < (y * width + right) * 4; at += 4)
                    sum += new Vector3(pixels[at], pixels[at + 1], pixels[at + 2]);
            }

            cells[cell] = sum / ((right - left) * (bottom - top));
        }

        return new(cells);
    }

    public static bool FitsShape(Texture picture) =>
        MathF.Abs((float)picture.Width / picture.Height - (float)Width / Height) < 0.01f;

    public static Thumbnail Load(string path)
    {
        using var bitmap = SKBitmap.Decode(path) ?? throw new InvalidDataException($"'{path}' is not a picture.");
        if (bitmap.Width != Width || bitmap.Height != Height)
            throw new InvalidDataException($"'{path}' is {bitmap.Width} x {bitmap.Height}, not {Width} x {Height}.");

        return new([.. bitmap.Pixels.Select(pixel => new Vector3(pixel.Red, pixel.Green, pixel.Blue))]);
    }

    public void Save(string path)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        bitmap.Pixels = [.. cells.Select(cell => new SKColor((byte)MathF.Round(cell.X), (byte)MathF.Round(cell.Y), (byte)MathF.Round(cell.Z)))];
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>The mean of several pictures of a scene: its look, with what moves in it smudged.</summary>
    public static Thumbnail Mean(IReadOnlyList<Thumbnail> thumbnails) =>
        new([.. Enumerable.Range(0, Width * Height).Select(cell => thumbnails.Aggregate(Vector3.Zero, (sum, each) => sum + each.cells[cell]) / thumbnails.Count)]);

    /// <summary>
    /// How far apart two thumbnails stand. Each cell's mismatch is the distance from its colour to the nearest colour among
    /// the other's cells around it, which forgives a view a little aside; both ways round, 0 to 441.
    /// </summary>
    public Difference DistanceTo(Thumbnail other)
    {
        var mismatch = new float[Width * Height];
        for (var cell = 0; cell < mismatch.Length; cell++)
            mismatch[cell] = (Mismatch(this, other, cell) + Mismatch(other, this, cell)) / 2;

        var worstPatch = 0f;
        for (var cell = 0; cell < mismatch.Length - Width; cell++)
        {
            if (cell % Width == Width - 1) continue;
            worstPatch = MathF.Max(worstPatch, (mismatch[cell] + mismatch[cell + 1] + mismatch[cell + Width] + mismatch[cell + Width + 1]) / 4);
        }

        return new(mismatch.Average(), worstPatch);
    }

    static float Mismatch(Thumbnail from, Thumbnail to, int cell)
    {
        var (row, column) = Math.DivRem(cell, Width);
        var nearest = float.MaxValue;
        for (var near = 0; near < 9; near++)
        {
            var (y, x) = (row + near / 3 - 1, column + near % 3 - 1);
            if (y is >= 0 and < Height && x is >= 0 and < Width)
                nearest = MathF.Min(nearest, Vector3.Distance(from.cells[cell], to.cells[y * Width + x]));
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
