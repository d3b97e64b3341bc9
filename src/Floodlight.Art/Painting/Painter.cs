/*
 * Draws textures on the CPU with Skia. Paint hands its Texture a callback, which runs Pixels to
 * draw on a cleared bitmap and return the bytes. The drawing code gets its paints and text from
 * the helpers here; Draw and SavePng go the other way, turning a texture's bytes into an image.
 */
using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Floodlight.Art.Painting;

/// <summary>Makes textures by drawing with Skia.</summary>
public static class Painter
{
    /// <summary>A texture that starts clear and is drawn when first needed, in pixels from its top left.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> draw, bool repeats = false) =>
        new(width, height, () => Pixels(width, height, draw)) { Repeats = repeats };

    public static SKPaint Fill(Color color) => new() { Color = color.Skia, IsAntialias = true };

    public static SKPaint Fill(SKShader shader) => new() { Shader = shader, IsAntialias = true };

    public static SKPaint Stroke(Color color, float width) => new()
    {
        Color = color.Skia,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// Colours are spread evenly, so three lie at 0, half and the full way; beyond the ends the end
    /// colours continue.
    /// </summary>
    public static SKPaint Gradient(Vector2 from, Vector2 to, params Color[] colors) =>
        Fill(SKShader.CreateLinearGradient(from, to, Array.ConvertAll(colors, color => color.Skia), SKShaderTileMode.Clamp));

    /// <summary>
    /// The last colour also fills everything outside the radius, so a glow that should fade out
    /// must end in a transparent one.
    /// </summary>
    public static SKPaint Glow(Vector2 centre, float radius, params Color[] colors) =>
        Fill(SKShader.CreateRadialGradient(centre, radius, Array.ConvertAll(colors, color => color.Skia), SKShaderTileMode.Clamp));

    extension(Color color)
    {
        public SKColor Skia => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
    }

    extension(SKCanvas canvas)
    {
        /// <summary>
        /// Writes capitals centred on a point, made smaller where they would be wider than <paramref name="maxWidth"/>.
        /// </summary>
        public void Write(string text, Vector2 centre, float size, SKTypeface typeface, SKPaint paint,
            float maxWidth = float.MaxValue)
        {
            using var font = new SKFont(typeface, size) { Subpixel = true, Hinting = SKFontHinting.None };
            // Only ever shrinks: text 300 wide at size 60 with a limit of 200 is set at 40.
            font.Size *= MathF.Min(1, maxWidth / font.Shape(text).Width);
            // The baseline goes half a capital's height below the centre, measured after any
            // shrinking. Descenders are not counted.
            canvas.DrawShapedText(Shaping.ShaperOf(typeface), text, centre.X, centre.Y + font.Metrics.CapHeight / 2,
                SKTextAlign.Center, font, paint);
        }

        public void Draw(Texture texture, Rect area)
        {
            using var image = SKImage.FromPixelCopy(Layout(texture.Width, texture.Height), texture.Pixels);
            var place = SKRect.Create(area.X, area.Y, area.Width, area.Height);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
    }

    public static void SavePng(this Texture texture, string path)
    {
        using var image = SKImage.FromPixelCopy(Layout(texture.Width, texture.Height), texture.Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>
    /// Pixels writes in this layout and the images read in it, so they must keep sharing it.
    /// </summary>
    static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    static byte[] Pixels(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Layout(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        // Bytes is a copy, so it outlives the bitmap.
        return bitmap.Bytes;
    }
}
