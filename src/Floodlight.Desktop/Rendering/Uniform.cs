namespace Floodlight.Desktop.Rendering;

/// <summary>The values that are set for each draw. The shaders spell them with a small first letter.</summary>
enum Uniform
{
    Model,
    Bones,
    Tint,
    UvTransform,
    OverlayTransform,
    Pattern,
    Finish,
    Coverage,
    DentPlace,
    DentPush,
    Zenith,
    Horizon,
    Cloud,
    Patches,
}
