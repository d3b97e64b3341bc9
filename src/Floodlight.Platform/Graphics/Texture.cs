using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Platform.Graphics;

/// <summary>
/// A picture whose pixels are made when first needed, and made again if they are needed after being let go.
/// (0, 0) is its top left corner and (1, 1) its bottom right.
/// </summary>
public sealed class Texture
{
    readonly Func<byte[]> generate;
    readonly Lock making = new();
    byte[]? pixels;

    /// <param name="generate">
    /// Makes width x height RGBA pixels, top row first, with colours premultiplied by alpha; the same ones each time it is called.
    /// </param>
    public Texture(int width, int height, Func<byte[]> generate) => (Width, Height, this.generate) = (width, height, generate);

    public static Texture White { get; } = Solid(Color.White);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Tiles beyond its edges; otherwise the edge pixels carry on.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies, so that it stays smooth when drawn small.</summary>
    public bool Mipmapped { get; init; } = true;

    /// <summary>Premultiplied RGBA, top row first. What a camera drew stays with the renderer and reads as clear here.</summary>
    public ReadOnlySpan<byte> Pixels => Made();

    /// <summary>The render target that this is a still of, if any.</summary>
    public Texture? CapturedFrom { get; private init; }

    /// <summary>The still last asked of this render target.</summary>
    public Texture? LatestCapture { get; private set; }

    public static Texture Solid(Color color) => FromFunction(1, 1, _ => color);

    /// <summary>Asks <paramref name="colorAt"/> for the colour at each pixel's texture coordinates, from several threads.</summary>
    public static Texture FromFunction(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false) =>
        new(width, height, () => Sample(width, height, colorAt)) { Repeats = repeats };

    /// <summary>A picture for a camera to draw into.</summary>
    public static Texture RenderTarget(int width, int height) =>
        new(width, height, () => new byte[width * height * 4]) { Mipmapped = false };

    /// <summary>A still of what this render target shows in the current frame.</summary>
    public Texture Capture() =>
        LatestCapture = new(Width, Height, Made) { Mipmapped = false, CapturedFrom = this };

    /// <summary>Lets the pixels go, once a copy is kept elsewhere, such as on the graphics card.</summary>
    public void Release()
    {
        lock (making) pixels = null;
    }

    byte[] Made()
    {
        lock (making) return pixels ??= generate();
    }

    static byte[] Sample(int width, int height, Func<Vector2, Color> colorAt)
    {
        var bytes = new byte[width * height * 4];
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
            {
                var color = colorAt(new((x + 0.5f) / width, (y + 0.5f) / height));
                var parts = Vector4.Clamp(color.WithAlpha(1).ToVector(), Vector4.Zero, Vector4.One) * Scalar.Clamp01(color.A);
                for (var part = 0; part < 4; part++) bytes[(y * width + x) * 4 + part] = (byte)(parts[part] * 255 + 0.5f);
            }
        });
        return bytes;
    }
}
