/*
 * Makes flat gold marks from two textures that are computed once and shared by the marks.
 * Selection hangs the pointer picture on a marker that RotateSelector controls, and Circle lays
 * the ring picture on a fixed spot. Both go through Mark for the tile and its material.
 */
using System.Numerics;
using Floodlight.Art.Interface;
using Floodlight.Art.Modelling;
using Floodlight.Game.Arcade.Match;
using Floodlight.Game.Arcade.Match.Hud;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Arcade.Match;

/// <summary>The gold marks on the grass that show who is steered and where to go.</summary>
static class Markers
{
    /// <summary>Metres by which a mark floats over the grass.</summary>
    const float Float = 0.04f;

    /// <summary>
    /// The disc ends at 0.85, just inside the band that starts at 0.84. There the ring's alpha is
    /// about 0.48, so the sum stays near 0.73 and does not pass 1.
    /// </summary>
    static readonly Texture RingPicture = Texture.FromFunction(256, 256, uv => Color.White.WithAlpha(Ring(uv, 0.9f, 0.06f) + Disc(uv) * 0.25f));

    static readonly Texture PointerPicture = Texture.FromFunction(128, 128, uv =>
    {
        // Positive inside a triangle with its tip at Y 0.02 and its base at Y 0.17, about 0.27
        // wide. It lies clear of the ring, which starts near Y 0.195.
        var arrow = MathF.Min(uv.Y - 0.02f - MathF.Abs(uv.X - 0.5f) * 1.1f, 0.17f - uv.Y);
        return Color.White.WithAlpha(MathF.Max(Ring(uv, 0.54f, 0.07f), Scalar.Clamp01(arrow * 96)));
    });

    /// <summary>The ring under the steered footballer, with an arrow for the stick.</summary>
    public static SceneObject Selection(SceneObject? parent, SceneObject firstSteered)
    {
        var marker = new SceneObject("Selection", parent) { Tag = ArcadeTags.Marker, Position = firstSteered.Position + Vector3.Up * 0.1f };
        marker.Add(new RotateSelector()).Point(Vector3.Forward);
        // Placed after Point, so that the face starts flat at grass height whatever height and
        // turn the marker has.
        var face = Mark(marker, PointerPicture, 2.6f);
        (face.Position, face.Rotation) = (marker.Position with { Y = Float }, Quaternion.Identity);
        return marker;
    }

    public static SceneObject Circle(SceneObject? parent, Vector3 spot, float radius)
    {
        // Mark takes a full width, so a radius of 2 gives 4. The painted ring ends at 0.96 of that
        // radius.
        var circle = Mark(parent, RingPicture, 2 * radius);
        circle.Position = spot with { Y = Float };
        return circle;
    }

    static SceneObject Mark(SceneObject? parent, Texture picture, float width) => new SceneObject("Mark", parent) { LocalScale = new(width) }
        .With(new MeshRenderer(Shapes.Tile, Material.Unlit(Theme.Gold, picture, Blend.Transparent)) { Shadows = ShadowCasting.Off });

    /// <summary>
    /// Maps uv to -1 to 1 around the centre. The factor 48 fades each edge over 1/48 of the radius,
    /// under three pixels at 256.
    /// </summary>
    static float Ring(Vector2 uv, float radius, float halfWidth) =>
        Scalar.Clamp01((halfWidth - MathF.Abs((uv * 2 - Vector2.One).Length() - radius)) * 48);

    static float Disc(Vector2 uv) => (uv * 2 - Vector2.One).Length() < 0.85f ? 1 : 0;
}
