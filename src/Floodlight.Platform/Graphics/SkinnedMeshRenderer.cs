using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
namespace Floodlight.Platform.Graphics;

/// <summary>Draws a mesh that bends with its bones, or changes by its blend shapes.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 48;

    public SkinnedMeshRenderer() { }

    public SkinnedMeshRenderer(Mesh mesh, params Material[] materials) : base(mesh, materials) { }

    /// <summary>In the order of the mesh's bind poses.</summary>
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>How far from its own object any pose reaches, in that object's units. Telling this needs no pose.</summary>
    public float Reach { get; set; } = 2.6f;

    /// <summary>From 0 to 100, for each of the mesh's blend shapes.</summary>
    public float[] BlendShapeWeights
    {
        get
        {
            var count = Mesh?.BlendShapeNames.Count ?? 0;
            return field?.Length == count ? field : field = new float[count];
        }
    }

    public override Bounds Bounds =>
        Bones.Length == 0 ? base.Bounds : new(Object.Position, new(2 * Reach * MathF.Abs(Object.Scale.Y)));
}
