using System.Numerics;
using Floodlight.Art.Modelling;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Art.Grounds;

/// <summary>
/// A goal with solid posts and a net that bulges when hit. Its root is the centre of its line; the net lies towards z.
/// </summary>
public sealed class Goalmouth
{
    const float PostRadius = 0.065f;
    const float NetThickness = 0.1f;
    const float CellSize = 0.14f;

    static readonly Memo<GoalSize, Mesh> Frames = new(size =>
        MeshBuilder.Lazy(mesh => ModelStays(ModelFrame(mesh, size), size), far: MeshBuilder.Lazy(mesh => ModelFrame(mesh, size))));

    static readonly Memo<GoalSize, Mesh> Nets = new(size => MeshBuilder.Lazy(mesh => ModelNet(mesh, size)));

    public Goalmouth(GoalSize size, SceneObject? parent = null)
    {
        var (x, y, depth) = Outline(size);
        Root = new("Goal", parent);
        Frame = Root.AddChild("Frame").Add(new MeshRenderer(Frames[size],
            new Material { Gloss = 0.5f, Emission = new(0.4f, 0.4f, 0.42f) }));
        LeftPost = Bar("Left post", new(-x, y / 2, 0), Axes.Y, y);
        RightPost = Bar("Right post", new(x, y / 2, 0), Axes.Y, y);
        Crossbar = Bar("Crossbar", new(0, y, 0), Axes.X, 2 * x);

        // The colliders start behind the frame, so that a shot off the woodwork is not deadened by the net.
        var (middle, length) = ((depth + 2 * PostRadius) / 2, depth - 2 * PostRadius);
        Net = Root.AddChild("Net").Add(new MeshRenderer(Nets[size], Cords(), Cords()) { Shadows = ShadowCasting.Off });
        Cloth = Net.Object.Add(new Cloth());
        Net.Object.With(
            Panel(new(0, y / 2, depth), new(2 * x, y, NetThickness)),
            Panel(new(0, y, middle), new(2 * x, NetThickness, length)),
            Panel(new(-x, y / 2, middle), new(NetThickness, y, length)),
            Panel(new(x, y / 2, middle), new(NetThickness, y, length)));
    }

    public SceneObject Root { get; }
    public MeshRenderer Frame { get; }

    /// <summary>As the kicker sees it. Each of the three bars holds its own collider.</summary>
    public SceneObject LeftPost { get; }

    public SceneObject RightPost { get; }
    public SceneObject Crossbar { get; }

    /// <summary>Its materials are the back, then the sides and roof. Its object holds the net's colliders.</summary>
    public MeshRenderer Net { get; }

    public Cloth Cloth { get; }

    /// <summary>To the middle of the posts and the bar, and to the back of the net.</summary>
    static (float X, float Y, float Depth) Outline(GoalSize size) =>
        (size.Width / 2 + PostRadius, size.Height + PostRadius, size.Depth);

    static Material Cords() => new() { Shading = Shading.Net, Blend = Blend.Transparent, Pattern = new(0.09f, 0, 0, 0) };

    static BoxCollider Panel(Vector3 centre, Vector3 size) => new() { Centre = centre, Size = size, Surface = Surface.Net };

    SceneObject Bar(string name, Vector3 centre, Axes axis, float length) =>
        Root.AddChild(name, centre).With(new CapsuleCollider { Axis = axis, Radius = PostRadius, Height = length + 2 * PostRadius });

    static MeshBuilder ModelFrame(MeshBuilder mesh, GoalSize size)
    {
        var (x, y, _) = Outline(size);
        foreach (var side in (float[])[-x, x])
            mesh.Tube(new(side, 0, 0), new(side, y, 0), PostRadius, 12).Sphere(new(side, y, 0), PostRadius, 12);
        return mesh.Tube(new(-x, y, 0), new(x, y, 0), PostRadius, 12);
    }

    /// <summary>What holds the net up and down. From afar, or as a shadow, it would only flicker.</summary>
    static void ModelStays(MeshBuilder mesh, GoalSize size)
    {
        var (x, y, depth) = Outline(size);
        mesh.Tube(new(-x, 0.02f, depth), new(x, 0.02f, depth), 0.022f, 6);
        foreach (var side in (float[])[-x, x])
        {
            var stay = new Vector3(side * 1.04f, y + 0.2f, depth + 0.45f);
            mesh.Tint(Color.White).Tube(new(side, 0.02f, 0), new(side, 0.02f, depth), 0.022f, 6);
            mesh.Tint(Color.Hex(0x20283A)).Tube(stay.Flat, stay, 0.028f, 6).Tube(stay, new(side, y, depth), 0.012f, 4);
        }
    }

    static void ModelNet(MeshBuilder mesh, GoalSize size)
    {
        var (x, y, depth) = Outline(size);
        var (across, down, back) = (Vector3.Right * 2 * x, Vector3.Down * y, Vector3.Forward * depth);
        Sheet(mesh, new(-x, y, depth), across, down, Vector3.Back);
        mesh.SubMesh = 1;
        Sheet(mesh, new(-x, y, 0), across, back, Vector3.Down);
        Sheet(mesh, new(-x, y, 0), back, down, Vector3.Right);
        Sheet(mesh, new(x, y, 0), back, down, Vector3.Left);
    }

    /// <summary>Taut along its edges, and sagging inwards between them.</summary>
    static void Sheet(MeshBuilder mesh, Vector3 corner, Vector3 across, Vector3 down, Vector3 inwards)
    {
        const float Spacing = 0.3f, Sag = 0.12f;
        var size = new Vector2(across.Length(), down.Length());
        mesh.Grid((int)(size.X / Spacing) + 1, (int)(size.Y / Spacing) + 1, (u, v) =>
        {
            var fromEdge = Vector2.Min(new(u, v), new(1 - u, 1 - v)) * size;
            var slack = MathF.Sin(MathF.Min(fromEdge.X * 2, 1.57f)) * MathF.Sin(MathF.Min(fromEdge.Y * 2, 1.57f));
            mesh.Color = Color.White.WithAlpha(slack);
            return mesh.Add(corner + across * u + down * v + inwards * Sag * slack, inwards,
                new Vector2(u, v) * Vector2.Round(size / CellSize));
        });
    }
}
