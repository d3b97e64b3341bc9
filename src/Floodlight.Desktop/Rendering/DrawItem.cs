namespace Floodlight.Desktop.Rendering;

/// <summary>One draw call: a sub-mesh of a renderer, a whole mesh for a shadow, or a sketch when there is no mesh.</summary>
readonly record struct DrawItem(Renderer Renderer, Mesh? Mesh, int SubMesh, Matrix4x4 Model, Bounds Bounds, float Distance)
{
    /// <summary>Places in the order of drawing. The sky comes after <see cref="Solid"/>.</summary>
    public const int Solid = 0, Paint = 1, Spectators = 2, SeeThrough = 3, OnTop = 4;

    public Material Material => Renderer.Materials[Math.Min(SubMesh, Renderer.Materials.Length - 1)];

    public int Stage => Material switch
    {
        { OnTop: true } => OnTop,
        { Shading: Shading.Marking } => Paint,
        { Shading: Shading.Crowd } => Spectators,
        { Shading: Shading.Net } or { IsSeeThrough: true } => SeeThrough,
        _ => Solid,
    };
}
