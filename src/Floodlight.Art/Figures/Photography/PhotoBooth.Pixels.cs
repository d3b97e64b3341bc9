using System.Runtime.CompilerServices;

namespace Floodlight.Art.Figures.Photography;

// These loops run once for each picture, too seldom for the runtime to find out that they are hot.
public sealed partial class PhotoBooth
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(in Vertex a, in Vertex b, in Vertex c, Material material)
    {
        var area = Edge(a.Position, b.Position, c.Position.X, c.Position.Y);
        if (area == 0 || area < 0 && !material.TwoSided) return;

        var low = Vector3.Max(Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)), Vector3.Zero);
        var high = Vector3.Min(Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position)), new(width - 1, height - 1, 0));
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                var (ofA, ofB) = (Edge(b.Position, c.Position, x, y) / area, Edge(c.Position, a.Position, x, y) / area);
                var ofC = 1 - ofA - ofB;
                var depth = a.Position.Z * ofA + b.Position.Z * ofB + c.Position.Z * ofC;
                if (ofA < 0 || ofB < 0 || ofC < -1e-5f || depth >= depths[y * width + x]) continue;

                var albedo = Albedo(material, a.Uv * ofA + b.Uv * ofB + c.Uv * ofC)
                    * (a.Color.ToVector() * ofA + b.Color.ToVector() * ofB + c.Color.ToVector() * ofC);
                var normal = (a.Normal * ofA + b.Normal * ofB + c.Normal * ofC).Normalized;
                colors[y * width + x] = new(Light(albedo.AsVector3(), normal, material.Gloss), 1);
                depths[y * width + x] = depth;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    byte[] Develop()
    {
        var bytes = new byte[colors.Length / (Oversampling * Oversampling) * 4];
        for (var pixel = 0; pixel < bytes.Length / 4; pixel++)
        {
            var (row, column) = Math.DivRem(pixel, width / Oversampling);
            var sum = Vector4.Zero;
            for (var i = 0; i < Oversampling * Oversampling; i++)
                sum += Vector4.Min(colors[(row * Oversampling + i / Oversampling) * width + column * Oversampling + i % Oversampling], Vector4.One);
            for (var part = 0; part < 4; part++) bytes[pixel * 4 + part] = (byte)(sum[part] * 255 / (Oversampling * Oversampling));
        }

        return bytes;
    }

    static float Edge(Vector3 from, Vector3 to, float x, float y) => (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector4 Albedo(Material material, Vector2 uv)
    {
        var color = material.Color.ToVector() * (material.Texture is { } texture ? Sample(texture, uv) : Vector4.One);
        if (material.Overlay is null || !material.OverlayArea.Contains(uv)) return color;

        var area = material.OverlayArea;
        var overlay = Sample(material.Overlay, new((uv.X - area.X) / area.Width, (uv.Y - area.Y) / area.Height));
        return color * (1 - overlay.W) + overlay;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector4 Sample(Texture texture, Vector2 uv)
    {
        var x = Scalar.Clamp((texture.Repeats ? Scalar.Repeat(uv.X, 1) : uv.X) * texture.Width - 0.5f, 0, texture.Width - 1.001f);
        var y = Scalar.Clamp(uv.Y * texture.Height - 0.5f, 0, texture.Height - 1.001f);
        var upper = texture.Pixels[(((int)y * texture.Width + (int)x) * 4)..];
        var lower = upper[(texture.Width * 4)..];
        return Vector4.Lerp(Between(upper, x - (int)x), Between(lower, x - (int)x), y - (int)y) / 255;

        static Vector4 Between(ReadOnlySpan<byte> pair, float share) =>
            Vector4.Lerp(new(pair[0], pair[1], pair[2], pair[3]), new(pair[4], pair[5], pair[6], pair[7]), share);
    }
}
