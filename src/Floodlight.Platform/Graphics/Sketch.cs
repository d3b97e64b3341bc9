using System.Numerics;
using System.Runtime.InteropServices;
using Floodlight.Platform.Maths;

namespace Floodlight.Platform.Graphics;

/// <summary>A reusable sheet for quadrilaterals that face one camera. Each is four vertices, in order around it.</summary>
public sealed class Sketch
{
    readonly List<Vertex> vertices = [];

    public Vector3 Eye { get; private set; }
    public Quaternion Facing { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Begin(Vector3 eye, Quaternion facing)
    {
        (Eye, Facing) = (eye, facing);
        vertices.Clear();
    }

    /// <summary>
    /// The whole texture on a rectangle that reaches <paramref name="right"/> and <paramref name="up"/> from its centre.
    /// </summary>
    public void Card(Vector3 centre, Vector3 right, Vector3 up, Color color)
    {
        Add(centre - right + up, new(0, 0), color);
        Add(centre + right + up, new(1, 0), color);
        Add(centre + right - up, new(1, 1), color);
        Add(centre - right - up, new(0, 1), color);
    }

    /// <summary>A band through the points, with u along it and v across it. Its width and colour blend from first to last.</summary>
    public void Ribbon(ReadOnlySpan<Vector3> points, (float First, float Last) width, (Color First, Color Last) color)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var share = i / MathF.Max(points.Length - 1, 1);
            var along = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            var across = Vector3.Cross(along.Normalized, points[i] - Eye).Normalized * float.Lerp(width.First, width.Last, share) / 2;
            var tint = Color.Lerp(color.First, color.Last, share);
            if (i > 0)
            {
                Add(points[i] - across, new(share, 1), tint);
                Add(points[i] + across, new(share, 0), tint);
            }

            if (i < points.Length - 1)
            {
                Add(points[i] + across, new(share, 0), tint);
                Add(points[i] - across, new(share, 1), tint);
            }
        }
    }

    void Add(Vector3 position, Vector2 uv, Color color) => vertices.Add(new(position, Vector3.Up, uv, color));
}
