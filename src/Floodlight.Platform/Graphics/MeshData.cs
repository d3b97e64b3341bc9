using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Platform.Graphics;

/// <summary>The arrays of a mesh. A triangle faces along Cross(b - a, c - a): clockwise as seen from its front.</summary>
/// <param name="SubMeshes">Triangle corners, as one list for each material of the renderer.</param>
public sealed record MeshData(Vertex[] Vertices, int[][] SubMeshes)
{
    /// <summary>One for each vertex of a skinned mesh; otherwise empty.</summary>
    public BoneWeights[] Weights { get; init; } = [];

    /// <summary>For each bone, from the mesh's space to that of the bone at rest.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    /// <summary>For each blend shape, how far it moves each vertex at full weight.</summary>
    public Vector3[][] BlendShapes { get; init; } = [];

    public Bounds Bounds { get; init; } = Enclose(Vertices);

    static Bounds Enclose(Vertex[] vertices)
    {
        if (vertices.Length == 0) return default;

        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices) (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.Between(min, max);
    }
}
