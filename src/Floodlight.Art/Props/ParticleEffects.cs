using Floodlight.Platform.Effects;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Props;

/// <summary>Ready-made effects. Each is a new component, which plays whenever it is enabled unless it says otherwise.</summary>
public static class ParticleEffects
{
    static readonly Curve Billow = new((0, 0), (0.15f, 1), (1, 0));
    static readonly Color[] Party =
        Array.ConvertAll([0xFFC42E, 0xFFFFFF, 0xF03848, 0x2E9BFF, 0x35D07F, 0xC060FF], rgb => Color.Hex(rgb));

    /// <summary>Kicked up by running feet, between Play and Stop.</summary>
    public static Particles Dust() => new(new()
    {
        Rate = 12,
        Lifetime = 0.55f,
        Area = new(0.3f, 0, 0.3f),
        Velocity = new(0, 0.55f, -0.4f),
        Scatter = 0.4f,
        StartSize = 0.2f,
        EndSize = 0.65f,
        Colors = [Color.Hex(0xDCE4B8, 0.3f)],
        Opacity = Billow,
        Spin = 90,
    })
    { PlaysWhenEnabled = false, Material = Material.Unlit(Color.White, Puffs.Cloud, Blend.Transparent) };

    /// <summary>Thick enough to hide a ball.</summary>
    public static Particles Smoke(float size = 1.6f) => Made(Puffs.Cloud, Blend.Transparent, new()
    {
        Rate = 36,
        Lifetime = 1.3f,
        Velocity = new(0, 0.3f, 0),
        Scatter = size * 0.5f,
        StartSize = size * 0.3f,
        EndSize = size,
        Colors = [Color.Hex(0xF0F2F6, 0.6f), Color.Hex(0xC4CAD6, 0.6f)],
        Opacity = Billow,
        Spin = 50,
    });

    /// <summary>One shot of paper, fired upwards.</summary>
    public static Particles Confetti() => Made(null, Blend.Transparent, new()
    {
        Burst = 220,
        Lifetime = 4,
        Velocity = new(0, 10, 0),
        Scatter = 8,
        Acceleration = new(0, -3.4f, 0),
        Drag = 2,
        StartSize = 0.12f,
        EndSize = 0.12f,
        Colors = Party,
        Spin = 700,
        Tumbles = true,
    });

    /// <summary>Paper that keeps drifting down over a square of that width; place it overhead.</summary>
    public static Particles ConfettiShower(float width = 12) => Made(null, Blend.Transparent, new()
    {
        Rate = 130,
        Lifetime = 6,
        Area = new(width, 1, width),
        Scatter = 1.5f,
        Acceleration = new(0.2f, -1.6f, 0),
        Drag = 1,
        StartSize = 0.1f,
        EndSize = 0.1f,
        Colors = Party,
        Spin = 500,
        Tumbles = true,
    });

    /// <summary>Sparks that fly from a hit.</summary>
    public static Particles Hit(Color? color = null) => Made(Puffs.Dot, Blend.Transparent, new()
    {
        Burst = 60,
        Lifetime = 0.65f,
        Scatter = 9,
        Acceleration = new(0, -6, 0),
        Drag = 3.5f,
        StartSize = 0.13f,
        EndSize = 0.03f,
        Colors = [color ?? Color.Hex(0xFFC42E), (color ?? Color.Hex(0xFFC42E)).Lighter(0.7f)],
        StreakSeconds = 0.09f,
    });

    /// <summary>Pieces that fall from something broken.</summary>
    public static Particles Shards(params Color[] colors) => Made(null, Blend.Transparent, new()
    {
        Burst = 34,
        Lifetime = 1.2f,
        Area = new(0.5f),
        Velocity = new(0, 2, 0),
        Scatter = 4,
        Acceleration = new(0, -9.8f, 0),
        Drag = 0.5f,
        StartSize = 0.18f,
        EndSize = 0.1f,
        Colors = colors,
        Spin = 600,
        Tumbles = true,
    });

    /// <summary>Glints that keep rising around a prize or a pick-up.</summary>
    public static Particles Sparkle(float width = 1) => Made(Puffs.Glare, Blend.Additive, new()
    {
        Rate = 16,
        Lifetime = 1,
        Area = new(width),
        Velocity = new(0, 0.4f, 0),
        StartSize = 0.45f,
        EndSize = 0.2f,
        Colors = [Color.Hex(0xFFE9A0), Color.White],
        Opacity = Billow,
    });

    static Particles Made(Texture? picture, Blend blend, ParticleStyle style) =>
        new(style) { Material = Material.Unlit(Color.White, picture, blend) };
}
