/*
 * Uploads the item's mesh if need be, sets its uniforms and returns it ready to draw. The scratch
 * arrays are reused from call to call, so each item must be drawn before the next is posed.
 */
using System.Numerics;
using Floodlight.Platform.Graphics;
namespace Floodlight.Desktop.Rendering;

/// <summary>Gives a shader the shape that a renderer has in this frame: its place, its bones and its blend shapes.</summary>
sealed class Poser(Gpu gpu, Skeletons skeletons)
{
    readonly Matrix4x4[] bones = new Matrix4x4[SkinnedMeshRenderer.MaxBones];
    Vertex[] morphed = [];

    public static ShaderFeatures FeaturesOf(in DrawItem item) =>
        item.Renderer is SkinnedMeshRenderer { Bones.Length: > 0 } && item.Mesh!.Data.Weights.Length > 0
            ? ShaderFeatures.Skinned
            : ShaderFeatures.None;

    public GpuMesh Pose(ShaderProgram program, in DrawItem item)
    {
        var (mesh, data) = (gpu.Upload(item.Mesh!), item.Mesh!.Data);
        program.Set(Uniform.Model, item.Model);
        if (item.Renderer is not SkinnedMeshRenderer skinned) return mesh;

        // Renderers that share a mesh share this vertex buffer too, so it is refilled at each
        // pose.
        if (data.BlendShapes.Length > 0) mesh.ReplaceVertices(Morph(data, skinned.BlendShapeWeights));

        if (FeaturesOf(item) != ShaderFeatures.Skinned) return mesh;

        var joints = skeletons.MatricesOf(skinned);
        var count = Math.Min(joints.Length, data.BindPoses.Length);
        // Vectors are rows here, so the bind pose applies first, then the joint.
        for (var i = 0; i < count; i++) bones[i] = data.BindPoses[i] * joints[i];
        program.Set(Uniform.Bones, bones.AsSpan(0, count));
        return mesh;
    }

    ReadOnlySpan<Vertex> Morph(MeshData data, float[] weights)
    {
        if (morphed.Length < data.Vertices.Length) morphed = new Vertex[data.Vertices.Length];
        data.Vertices.CopyTo(morphed, 0);
        for (var shape = 0; shape < Math.Min(weights.Length, data.BlendShapes.Length); shape++)
        {
            // Weights are percentages: an offset of 0.2 at weight 50 adds 0.1. Shapes add up on
            // the fresh copy of the base vertices.
            for (var i = 0; i < data.Vertices.Length; i++) morphed[i].Position += data.BlendShapes[shape][i] * weights[shape] / 100;
        }

        return morphed.AsSpan(0, data.Vertices.Length);
    }
}
