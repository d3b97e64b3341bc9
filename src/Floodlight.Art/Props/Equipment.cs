/*
 * Builds training gear and a trophy as scene objects. Each public method hands a mesh, a material
 * and a scale to Make, which hangs the model beneath a plain object and returns that object. Cone,
 * target and trophy share one mesh each, modelled at unit size and scaled. Hurdles get a mesh for
 * each width and height instead, so that posts and stripes keep their thickness.
 */
using System.Numerics;
using Floodlight.Art.Modelling;
using Floodlight.Art.Painting;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Art.Props;

/// <summary>
/// Things to train with and to win. Each is a new object without colliders, standing on its origin unless it says
/// otherwise.
/// </summary>
public static class Equipment
{
    static readonly Color Orange = Color.Hex(0xFF6A1A), Red = Color.Hex(0xE22C34);
    static readonly Color Gold = Color.Hex(0xFFC23A), Navy = Color.Hex(0x16204A);

    /// <summary>
    /// The tip is at height 1, so the scale is the height in metres: at 0.45 the base of 0.7 comes
    /// out 0.315 wide.
    /// </summary>
    static readonly Mesh ConeMesh = MeshBuilder.Lazy(mesh =>
    {
        mesh.Tint(Orange).Box(new(0, 0.025f, 0), new(0.7f, 0.05f, 0.7f))
            .Lathe(default, 14, new(0, 1), new(0.05f, 1), new(0.05f, 1), new(0.13f, 0.66f));
        // Tint colours what is added after it, so the lower part is still orange and only the band
        // is white. The band's end points repeat those of its neighbours, so a change to one must
        // be made to both or a gap opens.
        mesh.Lathe(default, 14, new(0.185f, 0.44f), new(0.28f, 0.05f)).Tint(Color.White)
            .Lathe(default, 14, new(0.13f, 0.66f), new(0.185f, 0.44f));
    });

    static readonly Memo<Vector2, Mesh> Hurdles = new(size => MeshBuilder.Lazy(mesh =>
    {
        const int Stripes = 7;
        foreach (var x in (float[])[-size.X / 2 + 0.04f, size.X / 2 - 0.04f])
            mesh.Tint(Color.Hex(0xFFD21E)).Tube(new(x, 0, 0.04f), new(x, size.Y, 0.04f), 0.03f)
                .Box(new(x, 0.025f, 0), new(0.08f, 0.05f, 0.55f));
        // Stripe 0 has its centre at 0.5 / 7 - 0.5, or -0.43 of the width, and stripe 6 mirrors it
        // at 0.43. The odd count makes both ends red.
        for (var stripe = 0; stripe < Stripes; stripe++)
            mesh.Tint(stripe % 2 == 0 ? Red : Color.White)
                .Box(new(((stripe + 0.5f) / Stripes - 0.5f) * size.X, size.Y - 0.09f, 0), new(size.X / Stripes, 0.2f, 0.04f));
    }));

    static readonly Mesh TargetMesh = MeshBuilder.Lazy(mesh =>
    {
        Color[] rings = [Gold, Red, Color.White, Red, Color.White];
        // The rings are flat and face one way, so they are laid twice, tipped to either side, to
        // be seen from both.
        foreach (var pitch in (float[])[-90, 90])
        {
            mesh.Place(Vector3.Zero, pitch: pitch);
            for (var ring = 0; ring < rings.Length; ring++)
                mesh.Tint(rings[ring]).Lathe(default, 36, new(ring * 0.19f, 0.03f), new(ring * 0.19f + 0.19f, 0.03f));
        }

        // Five rings of 0.19 end at 0.95, where this rim covers their edge. It relies on the
        // placement left by the loop's last turn to stand upright like them.
        mesh.Tint(Navy).Torus(default, 0.95f, 0.06f, 36);
    });

    /// <summary>
    /// Painted in white and greys only, so that the colour given to Block sets the hue.
    /// </summary>
    static readonly Texture Crate = Painter.Paint(128, 128, canvas =>
    {
        canvas.Clear(Color.Hex(0xB4B4B4).Skia);
        canvas.DrawRoundRect(5, 5, 118, 118, 10, 10, Painter.Fill(Color.White));
        canvas.DrawRoundRect(19, 19, 90, 90, 6, 6,
            Painter.Gradient(Vector2.Zero, new(0, 128), Color.Hex(0xC0C0C0), Color.Hex(0xE8E8E8)));
        canvas.DrawLine(26, 26, 102, 102, Painter.Stroke(Color.White, 13));
        canvas.DrawLine(102, 26, 26, 102, Painter.Stroke(Color.White, 13));
    });

    static readonly Mesh TrophyMesh = MeshBuilder.Lazy(mesh =>
    {
        mesh.Tint(Navy).Cylinder(default, 0.2f, 0.14f, 28).Tint(Gold).Torus(new(0, 0.02f, 0), 0.2f, 0.018f, 28)
            .Torus(new(0, 0.14f, 0), 0.19f, 0.016f, 28);
        // The points form one line in order: from the floor inside the bowl up to the rim at
        // height 1, then down the outside and on into the stem.
        Vector2[] bowl = [new(0, 0.7f), new(0.235f, 1), new(0.26f, 1), new(0.235f, 0.95f), new(0.2f, 0.68f), new(0.14f, 0.56f)];
        Vector2[] stem = [new(0.035f, 0.44f), new(0.07f, 0.38f), new(0.035f, 0.33f), new(0.05f, 0.23f), new(0.16f, 0.15f)];
        mesh.Lathe(default, 28, [.. bowl, .. stem]);
        // Each handle is a whole ring on edge. Its inner side, at 0.26 - 0.125 = 0.135 from the
        // axis, is buried in the bowl, so only a loop shows.
        foreach (var x in (float[])[-0.26f, 0.26f]) mesh.Place(new(x, 0.76f, 0), pitch: 90).Torus(default, 0.125f, 0.02f);
    });

    public static SceneObject Cone(SceneObject? parent = null, float height = 0.45f) =>
        Make("Cone", parent, ConeMesh, new() { Gloss = 0.3f }, new(height));

    /// <summary>Its bar lies along x.</summary>
    public static SceneObject Hurdle(SceneObject? parent = null, float width = 1.4f, float height = 0.8f) =>
        Make("Hurdle", parent, Hurdles[new(width, height)], new() { Gloss = 0.3f }, Vector3.One);

    /// <summary>A bull's-eye centred on its origin, facing along z both ways.</summary>
    public static SceneObject Target(SceneObject? parent = null, float radius = 0.5f) =>
        Make("Target", parent, TargetMesh, new() { Emission = Color.Hex(0x282828) }, new(radius));

    /// <summary>A crate centred on its origin.</summary>
    public static SceneObject Block(Vector3 size, Color color, SceneObject? parent = null) =>
        Make("Block", parent, Shapes.Cube, new(Crate) { Color = color, Gloss = 0.2f }, size);

    public static SceneObject Trophy(SceneObject? parent = null, float height = 0.8f) =>
        Make("Trophy", parent, TrophyMesh, new() { Gloss = 1, Emission = Color.Hex(0x382400) }, new(height));

    /// <summary>The scale goes on a child, so that colliders added to the object are measured in metres.</summary>
    static SceneObject Make(string name, SceneObject? parent, Mesh mesh, Material material, Vector3 scale)
    {
        var thing = new SceneObject(name, parent);
        new SceneObject("Model", thing) { LocalScale = scale }.Add(new MeshRenderer(mesh, material));
        return thing;
    }
}
