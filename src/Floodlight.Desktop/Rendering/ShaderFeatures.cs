namespace Floodlight.Desktop.Rendering;

/// <summary>The switches of the shader sources. Each is defined there in capitals, as SOFT_SHADOWS.</summary>
[Flags]
enum ShaderFeatures
{
    None = 0,
    Skinned = 1 << 0,
    Textured = 1 << 1,
    Overlaid = 1 << 2,
    CutOut = 1 << 3,
    Unlit = 1 << 4,
    VertexLit = 1 << 5,
    Shadowed = 1 << 6,
    SoftShadows = 1 << 7,
    Ground = 1 << 8,
    Marking = 1 << 9,
    Net = 1 << 10,
    Flag = 1 << 11,
    DepthOnly = 1 << 12,
    SmoothEdges = 1 << 13,
    Rounded = 1 << 24,
}
