using System.Numerics;
using Floodlight.Art.Modelling;
using Floodlight.Art.Painting;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Grounds.Surfaces;

/// <summary>A kind of mown grass.</summary>
/// <param name="Bands">The width of the mower's bands along x and z, in metres.</param>
/// <param name="Contrast">How strongly each set of bands shows.</param>
sealed record Turf(Color Color, Vector2 Bands, Vector2 Contrast)
{
    /// <summary>Metres that one picture of the blades covers.</summary>
    const float Tile = 3;

    /// <summary>Metres between vertices, at which wear and light are worked out.</summary>
    const float Spacing = 2.5f;

    static readonly Texture Blades = Texture.FromFunction(512, 512, BladesAt, repeats: true);

    /// <summary>The grass up to the boards, a little patchy, worn in the goalmouths and dimmer away from the middle.</summary>
    public static Memo<PitchSize, Mesh> Lawns { get; } = new(pitch => Sheet(pitch.HalfToBoards, place =>
    {
        var patch = Noise.Layered(place / 160, 12, 3) - 0.5f;
        var fromGoal = new Vector2(place.X / 5, (MathF.Abs(place.Y) - pitch.Half.Y + 2) / 4.5f).Length();
        var shade = 0.94f + patch * 0.14f - 0.075f * (place / pitch.HalfToBoards).LengthSquared();
        var worn = 1 - Scalar.SmoothStep(0, 1.2f, fromGoal);
        return new(shade * (1 + patch * 0.16f + worn * 0.3f), shade * (1 + worn * 0.02f), shade * (1 + worn * 0.16f));
    }));

    /// <summary>Level ground whose texture coordinates are in metres.</summary>
    public static Mesh Sheet(Vector2 half, Func<Vector2, Color> shadeAt) => MeshBuilder.Lazy(mesh =>
        mesh.Grid((int)(2 * half.X / Spacing), (int)(2 * half.Y / Spacing), (u, v) =>
        {
            var place = new Vector2(2 * u - 1, 1 - 2 * v) * half;
            return mesh.Tint(shadeAt(place)).Add(new(place.X, 0, place.Y), Vector3.Up, place);
        }));

    public Material In(Weather weather) => new(Blades)
    {
        Shading = Shading.Ground,
        Color = weather == Weather.Rain ? Color * new Color(0.86f, 0.95f, 1) : Color,
        Gloss = weather == Weather.Rain ? 0.55f : 0.16f,
        TextureScale = new(1 / Tile),
        Pattern = new(Vector2.One / Bands, Contrast.X, Contrast.Y),
    };

    static Color BladesAt(Vector2 uv)
    {
        var blades = Noise.Tiling(uv, 256, 200) - 0.5f;
        var tufts = Noise.Tiling(uv, 80, 64) - 0.5f;
        var clumps = Noise.Tiling(uv, 22, 22) - 0.5f;
        var light = 0.84f + blades * 0.2f + tufts * 0.13f + clumps * 0.055f;
        return new(light * (1 + tufts * 0.14f + clumps * 0.06f), light, light * (1 - blades * 0.1f));
    }
}
