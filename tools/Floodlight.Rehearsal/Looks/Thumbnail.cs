using System.Numerics;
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
        for (var row = 0; row < Height; row++)
        for (var column = 0; column < Width; column++)
        {
            var (left, right) = (column * width / Width, (column + 1) * width / Width);
            var (top, bottom) = (row * height / Height, (row + 1) * height / Height);
            var sum = Vector3.Zero;
            for (var y = top; y < bottom; y++)
            for (var x = left; x < right; x++)
            {
                var at = (y * width + x) * 4;
                sum += new Vector3(pixels[at], pixels[at + 1], pixels[at + 2]);
            }

            cells[row * Width + column] = sum / ((right - left) * (bottom - top));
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
    /// How far apart two thumbnails stand, 0 to 441: for each cell of either, the distance from its colour to the nearest
    /// colour among the other's cells around it, on average. Looking that one cell around forgives a view a little aside.
    /// </summary>
    public float DistanceTo(Thumbnail other) => (Mismatch(this, other) + Mismatch(other, this)) / 2;

    static float Mismatch(Thumbnail from, Thumbnail to)
    {
        var total = 0f;
        for (var row = 0; row < Height; row++)
        for (var column = 0; column < Width; column++)
        {
            var nearest = float.MaxValue;
            for (var y = Math.Max(0, row - 1); y <= Math.Min(Height - 1, row + 1); y++)
            for (var x = Math.Max(0, column - 1); x <= Math.Min(Width - 1, column + 1); x++)
                nearest = MathF.Min(nearest, Vector3.Distance(from.cells[row * Width + column], to.cells[y * Width + x]));
            total += nearest;
        }

        return total / (Width * Height);
    }
}
