/*
 * Describes the sky, light, fog and rain of a setting as an immutable record and turns it into
 * scene objects. Light adds an atmosphere, three lamps and a rainfall to a venue, then stores the
 * lamps and the rain on it. It also recolours the crowd's material, so the venue must have its
 * crowd by then. Pylon and Scenery read the same record to tint what they show, which keeps the
 * surroundings in step with the sky.
 */
using System.Numerics;
using Floodlight.Art.Painting;
using Floodlight.Art.Props;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Art.Grounds.Outdoors;

/// <summary>The sky and the lights of one time of day.</summary>
/// <param name="Angles">The pitch and yaw along which the key light shines.</param>
sealed record Daylight(Color Key, float Intensity, Vector2 Angles, Color SkyLight, Color Zenith, Color Horizon, Color Clouds)
{
    /// <summary>
    /// Alpha climbs from 0 at a thickness of 0.48 to 1 at 0.68, while the shade deepens between
    /// 0.56 and 0.8. The thickest cloud has red and green at 0.72 but blue at 0.72 * 0.6 + 0.4 =
    /// 0.832, so it turns bluish.
    /// </summary>
    static readonly Texture CloudCover = Texture.FromFunction(256, 256, uv =>
    {
        var thickness = Noise.Layered(uv, 5, 5);
        var light = 1 - 0.28f * Scalar.SmoothStep(0.56f, 0.8f, thickness);
        return new(light, light, light * 0.6f + 0.4f, Scalar.SmoothStep(0.48f, 0.68f, thickness));
    }, repeats: true);

    public static Daylight Noon { get; } = new(
        Color.Hex(0xFFF3DC), 0.95f, new(47, 52), Color.Hex(0x9CAAC4), Color.Hex(0x2268CE), Color.Hex(0xBFDFF7), Color.White);

    public static Daylight Evening { get; } = new(
        Color.Hex(0xFFE4BC), 1.4f, new(34, -55), Color.Hex(0xA2A4C0), Color.Hex(0x3F6CC0), Color.Hex(0xFFCF9C), Color.Hex(0xFFE6D2));

    public static Daylight Night { get; } = new(
        Color.Hex(0xE4ECFF), 0.62f, new(56, 35), Color.Hex(0x4C5680), Color.Hex(0x040818), Color.Hex(0x22346A),
        Color.Hex(0x2C3A66, 0.6f))
    {
        Floodlit = true,
        Stars = 1,
        FogEnd = 520,
        Scenery = Color.Hex(0x9098B8),
    };

    public static Daylight Rain { get; } = new(
        Color.Hex(0xE8F0FA), 0.42f, new(58, 40), Color.Hex(0xA4AEBE), Color.Hex(0x4C5868), Color.Hex(0x909DAC), Color.Hex(0x66717F))
    {
        Wet = true,
        FogStart = 8,
        FogEnd = 300,
        Scenery = Color.Hex(0xD4DAE4),
    };

    /// <summary>
    /// Static initialisers run from top to bottom, so Noon has to stay above this copy of it, just
    /// as Night has to stay above SeaFog.
    /// </summary>
    public static Daylight Hall { get; } = Noon with
    {
        Key = Color.Hex(0xFFF8EC),
        Intensity = 0.62f,
        Angles = new(64, 30),
        SkyLight = Color.Hex(0xB4B4C0),
        Bounce = Color.Hex(0xA08C74),
    };

    /// <summary>
    /// Night's key light and its Floodlit flag carry over, so the lamps are still the key light in
    /// the fog.
    /// </summary>
    public static Daylight SeaFog { get; } = Night with
    {
        SkyLight = Color.Hex(0x8494B0),
        Zenith = Color.Hex(0x1C2C48),
        Horizon = Color.Hex(0x5A7894),
        Clouds = Color.Hex(0x48607C, 0.7f),
        Bounce = Color.Hex(0x667084),
        Scenery = Color.Hex(0xD0D8F0),
        Stars = 0,
        FogStart = 4,
        FogEnd = 72,
    };

    /// <summary>The lamps are the key light, and there is no sun.</summary>
    public bool Floodlit { get; init; }

    public bool Wet { get; init; }
    public float Stars { get; init; }
    public float FogStart { get; init; } = 45;
    public float FogEnd { get; init; } = 900;
    public Color Bounce { get; init; } = Color.Hex(0x78846C);

    /// <summary>Dims what lies outside the pool of light on the pitch.</summary>
    public Color Scenery { get; init; } = Color.White;

    /// <summary>
    /// In Rain the lamps look lit although the sun remains the key light, since Light switches
    /// between the two by Floodlit alone.
    /// </summary>
    public bool LampsOn => Floodlit || Wet;

    public void Light(Venue venue)
    {
        venue.Root.Add(new Atmosphere
        {
            Zenith = Zenith,
            Horizon = Horizon,
            Clouds = CloudCover,
            CloudColor = Clouds,
            Stars = Stars,
            SkyLight = SkyLight,
            GroundLight = Bounce,
            Fog = true,
            FogColor = Horizon,
            FogStart = FogStart,
            FogEnd = FogEnd,
        });

        // Both are made alike and one is then deactivated, so the venue has a sun and floodlights
        // whichever of them shines.
        var (sun, lamps) = (Lamp(venue, "Sun", Angles, Intensity), Lamp(venue, "Floodlights", Angles, Intensity));
        // Shines from almost the opposite side to the key light: a key yaw of 52 gives 222 here.
        var fill = Lamp(venue, "Fill light", new(24, Angles.Y + 170), Floodlit ? 0.3f : 0.16f);
        (sun.Object.Active, lamps.Object.Active) = (!Floodlit, Floodlit);
        (venue.Sun, venue.Lights) = (sun.Object, [sun, lamps, fill]);
        // The rain object exists in dry weather too, only inactive.
        venue.Rain = venue.Root.AddChild("Rain").With(new Rainfall());
        venue.Rain.Active = Wet;
        venue.Crowd.Material.Color = Scenery.Lighter(0.4f);
    }

    Light Lamp(Venue venue, string name, Vector2 angles, float intensity) =>
        new SceneObject(name, venue.Root) { LocalEulerAngles = new(angles, 0) }.Add(new Light { Color = Key, Intensity = intensity });
}
