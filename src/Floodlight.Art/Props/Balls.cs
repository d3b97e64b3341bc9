/*
 * Turns the colour functions of BallPatterns into textures and puts them on spheres. Skins wraps a
 * pattern around the whole ball through DirectionAt, while Pictures shows it as a lit disc through
 * Portray. These arrays and Names follow the order of BallPatterns.All, so one index means the
 * same ball in each.
 */
using System.Numerics;
using Floodlight.Art.Modelling;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Art.Props;

/// <summary>The five footballs, counted from 0.</summary>
public static class Balls
{
    /// <summary>Metres a second from which a ball leaves its trail.</summary>
    const float StruckSpeed = 11;

    static readonly Memo<float, Mesh> Spheres = new(radius => MeshBuilder.Lazy(
        mesh => mesh.Sphere(Vector3.Zero, radius, 32), far: MeshBuilder.Lazy(mesh => mesh.Sphere(Vector3.Zero, radius, 14))));

    static readonly Texture[] Skins =
        [.. BallPatterns.All.Select(ball => Texture.FromFunction(384, 192, uv => ball.ColorAt(DirectionAt(uv)), repeats: true))];

    static readonly Texture[] Pictures =
        [.. BallPatterns.All.Select(ball => Texture.FromFunction(192, 192, uv => Portray(ball.ColorAt, uv)))];

    public static IReadOnlyList<string> Names { get; } = [.. BallPatterns.All.Select(ball => ball.Name)];

    /// <summary>Brighter than paint, so that it is never lost in a shadow.</summary>
    public static Material Skin(int index) => new(Skins[index]) { Gloss = 0.55f, Color = new(1.2f, 1.2f, 1.2f) };

    /// <summary>A flat, shaded picture for cards and buttons.</summary>
    public static Texture Picture(int index) => Pictures[index];

    /// <summary>Makes an object look like a ball of that radius, in its own units.</summary>
    public static BallLook Dress(SceneObject ball, int index = 0, float radius = 0.11f)
    {
        // BlobShadow draws its radius without reading its object's scale, so the scale is
        // multiplied in here. Only X is read, and only once, so scale the ball evenly and before
        // dressing it.
        var size = radius * ball.Scale.X;
        var trail = new TrailRenderer
        { Duration = 0.3f, MinSpeed = StruckSpeed, HeadWidth = size * 2.2f, HeadColor = Color.White.WithAlpha(0.6f) };
        trail.Material.Texture = Puffs.Band;
        return new(
            ball.Add(new MeshRenderer(Spheres[radius], Skin(index)) { Shadows = ShadowCasting.Off, LeastScreenShare = 0.017f }),
            ball.AddChild("Trail").Add(trail),
            ball.AddChild("Shadow").Add(new BlobShadow(size * 1.5f)));
    }

    static Vector3 DirectionAt(Vector2 uv)
    {
        // For example, (0.25, 0.5) gives both angles a sine of 1 and so the direction (-1, 0, 0),
        // while a v of 0 gives straight up.
        var (around, down) = (MathF.SinCos(uv.X * MathF.Tau), MathF.SinCos(uv.Y * MathF.PI));
        return new(-around.Sin * down.Sin, down.Cos, around.Cos * down.Sin);
    }

    static Color Portray(Func<Vector3, Color> colorAt, Vector2 uv)
    {
        var flat = (uv * 2 - Vector2.One) * 1.02f;
        // Beyond the rim the root's argument would be negative and give NaN, so it is held at 0.
        var normal = new Vector3(flat.X, -flat.Y, -MathF.Sqrt(MathF.Max(1 - flat.LengthSquared(), 0))).Normalized;
        var lit = MathF.Max(Vector3.Dot(normal, new Vector3(-0.4f, 0.55f, -0.73f)), 0);
        // The alpha climbs from 0 at the rim to 1 within 1/96 of the radius, about one pixel,
        // which smooths the edge.
        return colorAt(Quaternion.Euler(20, 28, 10) * normal).Darker(0.5f * (1 - lit) * (1 - lit)).Lighter(MathF.Pow(lit, 40) * 0.4f)
            .WithAlpha((1 - flat.Length()) * 96);
    }
}
