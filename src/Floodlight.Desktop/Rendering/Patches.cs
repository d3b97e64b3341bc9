using System.Numerics;

namespace Floodlight.Desktop.Rendering;

/// <summary>
/// The rectangles to which a costly shader is confined. Beyond its capacity, the last one grows to take in the rest.
/// </summary>
sealed class Patches(Gpu gpu)
{
    /// <summary>As in Patches.vert.</summary>
    const int Capacity = 96;

    readonly Vector4[] areas = new Vector4[Capacity];
    int count;

    public float TotalArea { get; private set; }

    public void Clear() => (count, TotalArea) = (0, 0);

    public void Add(Vector2 min, Vector2 max)
    {
        if (count == Capacity)
        {
            var last = areas[--count];
            (min, max) = (Vector2.Min(min, new(last.X, last.Y)), Vector2.Max(max, new(last.Z, last.W)));
        }

        var area = new Vector4(min, max.X, max.Y);
        if (areas.AsSpan(0, count).Contains(area)) return;

        areas[count++] = area;
        TotalArea += (max.X - min.X) * (max.Y - min.Y);
    }

    public void Draw(ShaderProgram program)
    {
        if (count == 0) return;

        program.Set(Uniform.Patches, areas.AsSpan(0, count));
        gpu.DrawWithoutMesh(count * 6);
    }
}
