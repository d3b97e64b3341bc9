using System.Numerics;

namespace Floodlight.Art.Painting;

/// <summary>Smooth, repeatable randomness over a plane, from 0 to 1.</summary>
public static class Noise
{
    /// <summary>One value for each whole cell.</summary>
    public static float Cell(int x, int y)
    {
        var bits = (uint)(x * 374761393 + y * 668265263);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }

    /// <summary>Has that many bumps across each unit of <paramref name="uv"/>, and tiles.</summary>
    public static float Tiling(Vector2 uv, int across, int down)
    {
        var place = (uv - Vector2.Round(uv, MidpointRounding.ToNegativeInfinity)) * new Vector2(across, down);
        var (x, y) = ((int)place.X, (int)place.Y);
        var (right, below) = ((x + 1) % across, (y + 1) % down);
        var share = place - new Vector2(x, y);
        share *= share * (new Vector2(3) - 2 * share);
        return float.Lerp(float.Lerp(Cell(x, y), Cell(right, y), share.X), float.Lerp(Cell(x, below), Cell(right, below), share.X),
            share.Y);
    }

    /// <summary>Layers of <see cref="Tiling"/>, each twice as fine and half as strong as the last.</summary>
    public static float Layered(Vector2 uv, int bumps, int layers)
    {
        float sum = 0, total = 0;
        for (var layer = 0; layer < layers; layer++)
        {
            sum += Tiling(uv, bumps << layer, bumps << layer) / (1 << layer);
            total += 1f / (1 << layer);
        }

        return sum / total;
    }
}
