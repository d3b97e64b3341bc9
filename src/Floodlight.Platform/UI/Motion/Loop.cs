using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Platform.UI.Motion;

/// <summary>A motion that repeats in real time while the component is enabled: a pulse, bob, blink or spin.</summary>
public sealed class Loop : Element, IEffect
{
    double startedAt;

    public float Seconds { get; init; } = 1;

    /// <summary>How much it grows at the height of the swing.</summary>
    public float Growth { get; init; }

    /// <summary>Where it swings to, in canvas units.</summary>
    public Vector2 Travel { get; init; }

    /// <summary>How much of its alpha it loses at the height of the swing.</summary>
    public float Fade { get; init; }

    /// <summary>Degrees that it turns anticlockwise in each loop.</summary>
    public float Spin { get; init; }

    /// <summary>Travels one way and starts afresh, fading at both ends, as a hand that shows a swipe does.</summary>
    public bool OneWay { get; init; }

    public void Apply(ref Look look, double now)
    {
        var time = (float)((now - startedAt) / Seconds % 1);
        var swing = OneWay ? Scalar.SmoothStep(0, 1, Scalar.InverseLerp(0.2f, 0.75f, time)) : 0.5f - MathF.Cos(time * MathF.Tau) / 2;
        look.Scale *= 1 + Growth * swing;
        look.Offset += Travel * swing;
        look.Degrees += Spin * time;
        look.Alpha *= (1 - Fade * swing) * (OneWay ? Scalar.Clamp01(8 * MathF.Min(time, 1 - time)) : 1);
    }

    protected override void OnEnabled() => startedAt = Ui.Clock;
}
