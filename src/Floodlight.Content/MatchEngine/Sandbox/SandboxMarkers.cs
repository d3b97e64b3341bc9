using System.Numerics;
using Floodlight.Art.Interface;
using Floodlight.Art.Modelling;
using Floodlight.Game.App.Props.Toys;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.MatchEngine.Sandbox;

/// <summary>The marks that the sandbox drivers move and draw on the grass.</summary>
public static class SandboxMarkers
{
    const float AboveGrass = 0.03f;

    static readonly Mesh Ring = MeshBuilder.Lazy(mesh => mesh.Torus(Vector3.Up * AboveGrass, 0.5f, 0.06f));

    /// <summary>A ring on the grass, to show a point.</summary>
    public static SceneObject Spot(string name, Color colour, Vector3 at = default) =>
        new SceneObject(name) { Position = at }.With(new MeshRenderer(Ring, Material.Unlit(colour)) { Shadows = ShadowCasting.Off });

    /// <summary>A short trail after the finger while it is down, so that a tap shows where it landed.</summary>
    public static void FingerTrail() => new SceneObject("Finger trail").With(
        new TrailRenderer { Duration = 0.35f, HeadWidth = 0.04f, HeadColor = Theme.Gold, TailColor = Theme.Gold.WithAlpha(0) },
        new DrawTrail());

    /// <summary>A band between two points, which the driver draws.</summary>
    public static LineRenderer Line(string name, bool shown = true) =>
        new SceneObject(name) { Active = shown }.Add(new LineRenderer { StartWidth = 0.25f, EndWidth = 0.25f });
}
