using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
namespace Floodlight.Platform.Graphics;

/// <summary>The sky, the light that comes from all around, and the fog. The one enabled last holds for the scene.</summary>
public sealed class Atmosphere : Component
{
    public static Atmosphere Current => Display.Current.Atmosphere;

    public Color Zenith { get; set; } = Color.Hex(0x2F74D0);
    public Color Horizon { get; set; } = Color.Hex(0xBFDDF5);

    /// <summary>A tiling picture of clouds as seen from below, tinted by <see cref="CloudColor"/>.</summary>
    public Texture? Clouds { get; set; }

    public Color CloudColor { get; set; } = Color.White;

    /// <summary>From 0 to 1.</summary>
    public float Stars { get; set; }

    /// <summary>The light on what faces up, even in shadow.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0xA4AEC0);

    /// <summary>The light on what faces down.</summary>
    public Color GroundLight { get; set; } = Color.Hex(0x7C826E);

    public bool Fog { get; set; }
    public Color FogColor { get; set; } = Color.Hex(0xBFDDF5);

    /// <summary>Metres from the camera. The fog thickens evenly from here to <see cref="FogEnd"/>.</summary>
    public float FogStart { get; set; } = 30;

    public float FogEnd { get; set; } = 500;

    protected override void OnEnabled() => Display.Current.Atmospheres.Add(this);

    protected override void OnDisabled() => Display.Current.Atmospheres.Remove(this);
}
