using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Modelling;

/// <summary>Gathers triangles into a mesh. What is added takes the current colour, placement, sub-mesh and bones.</summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<BoneWeights> weights = [];
    readonly List<List<int>> subMeshes = [];

    public Color Color { get; set; } = Color.White;
    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;
    public int SubMesh { get; set; }
    public BoneWeights Bones { get; set; } = BoneWeights.Rigid(0);

    /// <summary>Set for a skinned mesh; see <see cref="MeshData.BindPoses"/>.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>A mesh that is modelled when first needed.</summary>
    public static Mesh Lazy(Action<MeshBuilder> model, Mesh? far = null) => new(() =>
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    })
    { Far = far };

    public MeshBuilder Tint(Color color)
    {
        Color = color;
        return this;
    }

    public MeshBuilder Place(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0)
    {
        Placement = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll)) * Matrix4x4.CreateTranslation(position);
        return this;
    }

    /// <summary>Returns the new vertex's index.</summary>
    public int Add(Vector3 position, Vector3 normal, Vector2 uv = default) =>
        Add(new Vertex(Vector3.Transform(position, Placement), Vector3.TransformNormal(normal, Placement).Normalized, uv, Color));

    /// <summary>Adds the vertex exactly as given.</summary>
    public int Add(Vertex vertex)
    {
        vertices.Add(vertex);
        weights.Add(Bones);
        return vertices.Count - 1;
    }

    /// <summary>Corners go clockwise as seen from the front.</summary>
    public void Triangle(int a, int b, int c)
    {
        while (subMeshes.Count <= SubMesh) subMeshes.Add([]);
        subMeshes[SubMesh].AddRange([a, b, c]);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public MeshData Build() => new([.. vertices], [.. subMeshes.Select(corners => corners.ToArray())])
    {
        Weights = BindPoses.Length > 0 ? [.. weights] : [],
        BindPoses = BindPoses,
    };
}
