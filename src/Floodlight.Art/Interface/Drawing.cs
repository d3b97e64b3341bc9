using System.Numerics;
using Floodlight.Art.Painting;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;
using SkiaSharp;
using static System.FormattableString;

namespace Floodlight.Art.Interface;

/// <summary>Makes sprites from drawings, with shapes written as SVG path data (y down).</summary>
public static class Drawing
{
    /// <summary>A picture of more pixels than this is painted in bands, side by side.</summary>
    const int PixelsInBand = 300_000;

    /// <summary>A sprite that is drawn in its own units, whatever the pixels that it is asked for.</summary>
    public static Sprite Of(string name, float width, float height, Action<SKCanvas> draw, Edges border = default,
        float overhang = 0) =>
        new(name, new(width, height), (across, down) => PaintInBands(across, down, canvas =>
        {
            canvas.Scale(across / width, down / height);
            draw(canvas);
        }))
        { Border = border, Overhang = overhang };

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float across, float down) =>
        Invariant($"M{x - across} {y}a{across} {down} 0 1 0 {2 * across} 0a{across} {down} 0 1 0 {-2 * across} 0Z");

    public static string Block(float x, float y, float width, float height, float radius = 0) =>
        Invariant($"M{x + radius} {y}H{x + width - radius}q{radius} 0 {radius} {radius}V{y + height - radius}q0 {radius} {-radius} {radius}")
        + Invariant($"H{x + radius}q{-radius} 0 {-radius} {-radius}V{y + radius}q0 {-radius} {radius} {-radius}Z");

    public static string Polygon(params IEnumerable<Vector2> corners) => Line(corners) + "Z";

    public static string Line(params IEnumerable<Vector2> points) =>
        "M" + string.Join("L", points.Select(point => Invariant($"{point.X} {point.Y}")));

    /// <summary>A star with a point straight up, until it is turned clockwise. The default waist is a pentagram's.</summary>
    public static string Star(float x, float y, float radius, int points = 5, float waist = 0.382f, float degrees = 0) =>
        Polygon(Enumerable.Range(0,
            points * 2).Select(i => Around(new(x, y), i % 2 == 0 ? radius : radius * waist, degrees + 180f * i / points)));

    /// <summary>The point at so many degrees clockwise from straight above a centre.</summary>
    public static Vector2 Around(Vector2 centre, float radius, float degrees) =>
        centre + radius * new Vector2(MathF.Sin(degrees * Scalar.ToRadians), -MathF.Cos(degrees * Scalar.ToRadians));

    public static string Repeat(int count, Func<int, string> shape) => string.Concat(Enumerable.Range(0, count).Select(shape));

    extension(SKCanvas canvas)
    {
        /// <summary>Several colours make a gradient from the top of the shape to its bottom.</summary>
        public void Fill(string shape, params Color[] colors) => canvas.Shape(shape, path => canvas.Fill(path, colors));

        /// <inheritdoc cref="Fill(SKCanvas, string, Color[])"/>
        public void Fill(SKPath path, params Color[] colors)
        {
            using var paint = colors is [var only]
                ? Painter.Fill(only) : Painter.Gradient(new(0, path.Bounds.Top), new(0, path.Bounds.Bottom), colors);
            canvas.DrawPath(path, paint);
        }

        /// <summary>Uses up the paint.</summary>
        public void Fill(string shape, SKPaint paint)
        {
            using (paint)
                canvas.Shape(shape, path => canvas.DrawPath(path, paint));
        }

        public void Stroke(string shape, Color color, float width) => canvas.Fill(shape, Painter.Stroke(color, width));

        public void Stroke(SKPath path, Color color, float width)
        {
            using var paint = Painter.Stroke(color, width);
            canvas.DrawPath(path, paint);
        }

        /// <summary>Fills a shape with soft edges, for a shadow or a glow.</summary>
        public void Blur(string shape, Color color, float softness)
        {
            var paint = Painter.Fill(color);
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
            canvas.Fill(shape, paint);
        }

        /// <summary>A round light that fades to nothing at its radius.</summary>
        public void Light(float x, float y, float radius, Color color) =>
            canvas.Fill(Circle(x, y, radius),
                Painter.Glow(new(x, y), radius, color, color.WithAlpha(color.A * 0.3f), color.WithAlpha(0)));

        /// <summary>Draws only inside a shape.</summary>
        public void Within(string shape, Action draw)
        {
            using var saved = new SKAutoCanvasRestore(canvas);
            canvas.Shape(shape, path => canvas.ClipPath(path, antialias: true));
            draw();
        }

        /// <summary>Draws with the origin moved to a point, then scaled and turned clockwise.</summary>
        public void At(float x, float y, float scale, float degrees, Action draw)
        {
            using var saved = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            draw();
        }

        void Shape(string shape, Action<SKPath> use)
        {
            using var path = SKPath.ParseSvgPathData(shape) ?? throw new ArgumentException($"Not path data: {shape}");
            use(path);
        }
    }

    static Texture PaintInBands(int width, int height, Action<SKCanvas> draw)
    {
        var bands = Math.Min(width * height / PixelsInBand + 1, Environment.ProcessorCount);
        return bands == 1 ? Painter.Paint(width, height, draw) : new(width, height, () =>
        {
            var pixels = new byte[width * height * 4];
            Parallel.For(0, bands, band =>
            {
                var (top, bottom) = (height * band / bands, height * (band + 1) / bands);
                Painter.Paint(width, bottom - top, canvas => canvas.At(0, -top, 1, 0, () => draw(canvas)))
                    .Pixels.CopyTo(pixels.AsSpan(top * width * 4));
            });
            return pixels;
        });
    }
}
