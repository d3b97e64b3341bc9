using Floodlight.Art.Modelling;

namespace Floodlight.Content.MatchEngine.Sandbox;

/// <summary>The marks that the sandbox drivers move and draw on the grass.</summary>
public static class SandboxMarkers
{
    const float AboveGrass = 0.03f;

    static readonly Mesh Ring = MeshBuilder.Lazy(mesh => mesh.Torus(Vector3.Up * AboveGrass, 0.5f, 0.06f));

    /// <summary>A ring on the grass, to show a point.</summary>
    public static SceneObject Spot(string name, Color colour, Vector3 at = default) =>
        new SceneObject(name) { Position = at }.With(new MeshRenderer(Ring, Material.Unlit(colour)) { Shadows = ShadowCasting.Off });

    /// <summary>A band between two points, which the driver draws.</summary>
    public static LineRenderer Line(string name, bool shown = true) =>
        new SceneObject(name) { Active = shown }.Add(new LineRenderer { StartWidth = 0.25f, EndWidth = 0.25f });
}
