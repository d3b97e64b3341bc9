/*
 * Turns projected triangles into the bytes of a picture. Fill works on the oversampled buffers
 * that the constructor prepares, testing each sample against the nearest depth so far before it
 * reads the texture, adds any overlay and applies the light blended from the corners. Develop
 * comes after all drawing and averages blocks of samples into pixels. Colours are held packed as
 * one uint each and unpacked to vectors for arithmetic.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Floodlight.Platform.Graphics;

namespace Floodlight.Art.Figures.Photography;

// These loops run too seldom for the runtime to find out by itself that they are hot. Colours run from 0 to 255.
sealed partial class PhotoBooth
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(in Corner a, in Corner b, in Corner c, Material material)
    {
        var area = Edge(a.Position, b.Position, c.Position.X, c.Position.Y);
        // The sign of the area tells which way the triangle faces, and a negative one is drawn
        // only for two-sided materials. Zero must go, because the weights below are divided by the
        // area.
        if (area == 0 || area < 0 && !material.TwoSided) return;

        var picture = new Picture(material.Texture!);
        // Keeps the loops inside the buffers; an index beyond a row's end would land in the next
        // row. A triangle wholly outside leaves nothing to draw.
        var low = Vector3.Max(Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)), Vector3.Zero);
        var high = Vector3.Min(Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position)), new(width - 1, height - 1, 0));
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                // Each weight is the share of the area opposite its corner. For corners (0,0),
                // (4,0) and (0,4) the area is 16, and the sample (1,1) gets 8/16, 4/16 and the
                // remaining 0.25. Dividing by a negative area makes the weights of a back face
                // positive too.
                var (ofA, ofB) = (Edge(b.Position, c.Position, x, y) / area, Edge(c.Position, a.Position, x, y) / area);
                var ofC = 1 - ofA - ofB;
                var depth = a.Position.Z * ofA + b.Position.Z * ofB + c.Position.Z * ofC;
                // The third weight comes from subtraction, so rounding can push it just below zero
                // on an edge; the tolerance keeps pinholes from opening there. Smaller depths are
                // nearer, and on a tie the surface drawn first stays.
                if (ofA < 0 || ofB < 0 || ofC < -1e-5f || depth >= depths[y * width + x]) continue;

                var uv = a.Uv * ofA + b.Uv * ofB + c.Uv * ofC;
                var color = material.Overlay is null ? picture.At(uv) : Overlaid(picture.At(uv), material, uv);
                var lit = color * (a.Light * ofA + b.Light * ofB + c.Light * ofC) + a.Sheen * ofA + b.Sheen * ofB + c.Sheen * ofC;
                (colors[y * width + x], depths[y * width + x]) = (Pack(lit with { W = byte.MaxValue }), depth);
            }
        }
    }

    /// <summary>Averages the samples of each pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    byte[] Develop()
    {
        const int Samples = Oversampling * Oversampling;
        var bytes = new byte[colors.Length / Samples * sizeof(uint)];
        var pixels = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
        for (var pixel = 0; pixel < pixels.Length; pixel++)
        {
            // With rows of 8 samples, pixel 5 is row 1, column 1 of the picture, and its block
            // starts at (1 * 8 + 1) * 2 = 18. The loop then reads samples 18, 19, 26 and 27.
            var (row, column) = Math.DivRem(pixel, width / Oversampling);
            var (first, sum) = ((row * width + column) * Oversampling, Vector4.Zero);
            for (var i = 0; i < Samples; i++) sum += Unpack(colors[first + i / Oversampling * width + i % Oversampling]);
            // Samples that nothing covered are zero, so alpha becomes the covered share and the
            // colour is dimmed by the same share.
            pixels[pixel] = Pack(sum / Samples);
        }

        return bytes;
    }

    static Vector4 Overlaid(Vector4 color, Material material, Vector2 uv)
    {
        if (!material.OverlayArea.Contains(uv)) return color;

        var overlay = new Picture(material.Overlay!).At((uv - material.OverlayArea.Min) / material.OverlayArea.Size);
        // The overlay is added without being multiplied by its alpha, so its colours must already
        // be premultiplied.
        return color * (1 - overlay.W / byte.MaxValue) + overlay;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Edge(Vector3 from, Vector3 to, float x, float y) => (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector4 Unpack(uint color)
    {
        var parts = Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(color).AsByte()));
        return Vector128.ConvertToSingle(parts.AsInt32()).AsVector4();
    }

    /// <summary>
    /// The lowest byte holds X and the highest W. Only the upper end is clamped, so components must
    /// not be negative: their sign bits would spill into the other channels.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Pack(Vector4 color)
    {
        var parts = Vector128.ConvertToInt32Native(Vector4.MinNative(color, new(byte.MaxValue)).AsVector128());
        return (uint)(parts[0] | parts[1] << 8 | parts[2] << 16 | parts[3] << 24);
    }

    /// <summary>Reads a texture between its pixels.</summary>
    readonly ref struct Picture(Texture texture)
    {
        readonly ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Vector4 At(Vector2 uv)
        {
            var size = new Vector2(texture.Width, texture.Height);
            // Only U wraps, so -0.25 reads as 0.75; V is clamped at the edges even when the
            // texture repeats.
            if (texture.Repeats) uv.X -= MathF.Floor(uv.X);

            // Pixel centres lie at halves, hence the shift. The upper limit leaves room for the
            // neighbours at x + 1 and y + 1: at a width of 256, x stops at 254. A texture
            // therefore needs at least two pixels each way.
            var place = Vector2.ClampNative(uv * size - new Vector2(0.5f), Vector2.Zero, size - new Vector2(1.001f));
            var (x, y) = ((int)place.X, (int)place.Y);
            var (upper, lower) = (y * texture.Width + x, (y + 1) * texture.Width + x);
            return Vector4.Lerp(
                Vector4.Lerp(Unpack(pixels[upper]), Unpack(pixels[upper + 1]), place.X - x),
                Vector4.Lerp(Unpack(pixels[lower]), Unpack(pixels[lower + 1]), place.X - x),
                place.Y - y);
        }
    }
}
