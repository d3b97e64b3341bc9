using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Desktop.Rendering;

/// <summary>One draw call: a sub-mesh of a renderer, a whole mesh for a shadow, or a sketch when there is no mesh.</summary>
readonly record struct DrawItem(Renderer Renderer, Mesh? Mesh, int SubMesh, Matrix4x4 Model, Bounds Bounds, float Distance)
{
    public Material Material => Renderer.Materials[Math.Min(SubMesh, Renderer.Materials.Length - 1)];

    public DrawStage Stage => Material switch
    {
        { OnTop: true } => DrawStage.OnTop,
        { Shading: Shading.Marking } => DrawStage.Paint,
        { Shading: Shading.Crowd } => DrawStage.Spectators,
        { Shading: Shading.Net } or { IsSeeThrough: true } => DrawStage.SeeThrough,
        { Shading: Shading.Ground } => DrawStage.Ground,
        _ => DrawStage.Solid,
    };
}
