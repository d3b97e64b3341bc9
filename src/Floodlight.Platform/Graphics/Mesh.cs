using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Platform.Graphics;

/// <summary>A shape whose triangles are made when first needed, and never change.</summary>
public sealed class Mesh(Func<MeshData> generate)
{
    readonly Lazy<MeshData> data = new(generate);

    public MeshData Data => data.Value;

    /// <summary>Where the vertices are, in the mesh's own space.</summary>
    public IReadOnlyList<Vector3> Positions => field ??= Array.ConvertAll(Data.Vertices, vertex => vertex.Position);

    public IReadOnlyList<string> BlendShapeNames { get; init; } = [];

    /// <summary>
    /// A simpler twin with the same sub-meshes and bones, drawn when the object is small on screen and for its shadow.
    /// </summary>
    public Mesh? Far { get; init; }

    /// <summary>Points without triangles: a region for the rules to read.</summary>
    public static Mesh OfPoints(params Vector3[] points) =>
        new(() => new(Array.ConvertAll(points, point => new Vertex(point, Vector3.Up, default, Color.White)), []));
}
