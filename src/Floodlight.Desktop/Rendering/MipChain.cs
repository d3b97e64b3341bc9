using Texture = Floodlight.Platform.Graphics.Texture;

namespace Floodlight.Desktop.Rendering;

/// <summary>
/// The ever smaller copies of a texture, each half the size of the one before, down to a single pixel. Made on the processor,
/// which a software rasteriser does many times more slowly, and on any thread, so that a scene's copies can be made side by side.
/// </summary>
public sealed class MipChain
{
    const int Channels = 4;

    MipChain(List<Level> levels) => Levels = levels;

    /// <summary>Beyond the full-size picture, which the texture itself holds.</summary>
    public IReadOnlyList<Level> Levels { get; }

    public static MipChain Of(Texture texture)
    {
        var levels = new List<Level>();
        if (!texture.Mipmapped) return new(levels);

        var above = texture.Pixels;
        var (width, height) = (texture.Width, texture.Height);
        while (width > 1 || height > 1)
        {
            var level = Halve(above, width, height);
            levels.Add(level);
            above = level.Pixels;
            (width, height) = (level.Width, level.Height);
        }

        return new(levels);
    }

    /// <summary>Each pixel is the mean of the two by two below it; premultiplied colours average without dark fringes.</summary>
    static Level Halve(ReadOnlySpan<byte> source, int sourceWidth, int sourceHeight)
    {
        var (width, height) = (Math.Max(1, sourceWidth / 2), Math.Max(1, sourceHeight / 2));
        var pixels = new byte[width * height * Channels];
        for (var y = 0; y < height; y++)
        {
            var top = Math.Min(2 * y, sourceHeight - 1) * sourceWidth;
            var bottom = Math.Min(2 * y + 1, sourceHeight - 1) * sourceWidth;
            for (var x = 0; x < width; x++)
            {
                var (left, right) = (Math.Min(2 * x, sourceWidth - 1), Math.Min(2 * x + 1, sourceWidth - 1));
                for (var channel = 0; channel < Channels; channel++)
                {
                    var sum = source[(top + left) * Channels + channel] + source[(top + right) * Channels + channel]
                        + source[(bottom + left) * Channels + channel] + source[(bottom + right) * Channels + channel];
                    pixels[(y * width + x) * Channels + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }

        return new(width, height, pixels);
    }

    public sealed record Level(int Width, int Height, byte[] Pixels);
}
