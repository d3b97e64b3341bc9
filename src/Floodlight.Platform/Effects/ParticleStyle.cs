using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Platform.Effects;

/// <summary>How particles are born, move and fade. Lengths are in metres and times in seconds.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles a second, for as long as the effect plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles born at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>How long the effect plays before it stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Lifetime { get; init; } = 1;

    /// <summary>The size of the box about the object in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>In the object's own axes.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The greatest speed added in a random direction.</summary>
    public float Scatter { get; init; }

    public Vector3 Acceleration { get; init; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    public float StartSize { get; init; } = 0.1f;
    public float EndSize { get; init; } = 0.1f;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Opacity over a particle's life, from 0 to 1.</summary>
    public Curve Opacity { get; init; } = new((0, 1), (0.6f, 1), (1, 0));

    /// <summary>The greatest rate of turning, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Flips over like paper, instead of facing the camera.</summary>
    public bool Tumbles { get; init; }

    /// <summary>Draws a particle as a streak over this much of its path.</summary>
    public float StreakSeconds { get; init; }
}
