/*
 * Hangs a player's markers on his scene object and returns the widgets that Footballers.Build
 * stores on him. Each widget gets the root object of what it shows. Marks on the grass start
 * inactive and labels start hidden, whereas the radar dot is there from the start.
 */
using System.Numerics;
using Floodlight.Art.Interface;
using Floodlight.Art.Modelling;
using Floodlight.Content.Kit;
using Floodlight.Game.MatchEngine.Core.Widgets;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.MatchEngine.Actors;

/// <summary>The labels over a player and the marks on the grass around him.</summary>
public static class PlayerMarkers
{
    /// <summary>The layer of the dots that only a camera looking down for a radar shows.</summary>
    public const string RadarLayer = "Radar";

    /// <summary>
    /// Keeps the marks from flickering in the plane of the grass.
    /// </summary>
    const float AboveGrass = 0.03f;

    static readonly Mesh Ring = MeshBuilder.Lazy(mesh => mesh.Torus(Vector3.Up * AboveGrass, 0.62f, 0.05f));

    /// <summary>
    /// The tip is 1.9 ahead of him, the wings 1.3 and the notch 1.45, all clear of the ring.
    /// </summary>
    static readonly Mesh Arrow = MeshBuilder.Lazy(mesh => mesh.Face(
        new(0, AboveGrass, 1.9f), new(0.3f, AboveGrass, 1.3f), new(0, AboveGrass, 1.45f), new(-0.3f, AboveGrass, 1.3f)));

    /// <summary>
    /// The fill is white so that Control can tint it. It goes on after the stroke and covers the
    /// inner half, which leaves a rim of about 2 within the margin of 3.
    /// </summary>
    static readonly Sprite Pointer = Drawing.Of("Pointer", 24, 18, canvas =>
    {
        var shape = Drawing.Polygon(new(3, 3), new(21, 3), new(12, 15));
        canvas.Stroke(shape, Theme.Night, 4);
        canvas.Fill(shape, Color.White);
    });

    public static PlayerControlInfoWidget Control(SceneObject player, Color color)
    {
        var root = OnGrass(player, "Control marker", Ring, color);
        // Built above the ring's object, not the player's, so that it belongs to the widget's
        // root.
        var icon = Canvases.Above(root, 2.05f).Picture(Pointer, 20, 15).Tinted(color);
        return player.Add(new PlayerControlInfoWidget { Root = root, Icon = icon });
    }

    public static PlayerDirectionInfoWidget Direction(SceneObject player, Color color) =>
        player.Add(new PlayerDirectionInfoWidget { Root = OnGrass(player, "Direction marker", Arrow, color) });

    public static PlayerHealthInfoWidget Health(SceneObject player)
    {
        var label = Canvases.Above(player, 1.3f, "Stun meter").Hidden();
        return player.Add(new PlayerHealthInfoWidget { Root = label.Object, Meter = label.Bar(Theme.Red, width: 44, height: 9) });
    }

    public static PlayerNameInfoWidget Name(SceneObject player)
    {
        // At the same height as the control pointer; the bottom margin of 15 matches that icon's
        // height and lifts the name over it.
        var label = Canvases.Above(player, 2.05f, "Name label").Hidden();
        return player.Add(new PlayerNameInfoWidget { Root = label.Object, DisplayNameMesh = label.Callout("", 18).Margin(bottom: 15) });
    }

    public static SceneObject RadarItem(SceneObject player)
    {
        // Enlarged to be found from high above, and unlit so that it stays plain white.
        var dot = new SceneObject("Radar item", player) { Layer = RadarLayer, LocalScale = new(3) };
        return dot.With(new MeshRenderer(Shapes.Sphere, Material.Unlit(Color.White)) { Shadows = ShadowCasting.Off });
    }

    static SceneObject OnGrass(SceneObject player, string name, Mesh mesh, Color color)
    {
        var paint = Material.Unlit(color);
        // The arrow is a single flat face, which would otherwise show from one side only.
        paint.TwoSided = true;
        return new SceneObject(name, player) { Active = false }.With(new MeshRenderer(mesh, paint) { Shadows = ShadowCasting.Off });
    }
}
