/*
 * Works out a particle's place, size and colour from its age at each draw, and adds it to the
 * sketch as one card.
 */
using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Platform.Effects;

/// <summary>One particle's birth. All the rest follows from its age, so it costs nothing until it is drawn.</summary>
readonly record struct Particle(float Born, float Lifetime, Vector3 Origin, Vector3 Velocity, Color Color, Vector3 Spin)
{
    /// <summary>
    /// Keeps PositionAt from dividing by zero when a style has no drag.
    /// </summary>
    const float LeastDrag = 0.01f;

    public void Draw(Sketch sketch, ParticleStyle style, float now)
    {
        var age = now - Born;
        if (age > Lifetime) return;

        var position = PositionAt(age, style);
        var radius = float.Lerp(style.StartSize, style.EndSize, age / Lifetime) / 2;
        var color = Color.WithAlpha(Color.A * style.Opacity.Evaluate(age / Lifetime));
        if (style.StreakSeconds > 0)
        {
            // Half the path since StreakSeconds ago, or since birth if later, so the card's
            // leading edge lies at the particle.
            var along = (position - PositionAt(MathF.Max(age - style.StreakSeconds, 0), style)) / 2;
            sketch.Card(position - along, Vector3.Cross(along, position - sketch.Eye).Normalized * radius, along, color);
            return;
        }

        // The 360 spreads the starting angles: a Spin.Z of 0.25 starts at 90 degrees.
        var angles = Spin * (age * style.Spin + 360);
        var turn = style.Tumbles ? Quaternion.Euler(angles) : sketch.Facing * Quaternion.Euler(0, 0, angles.Z);
        sketch.Card(position, turn * Vector3.Right * radius, turn * Vector3.Up * radius, color);
    }

    Vector3 PositionAt(float age, ParticleStyle style)
    {
        var drag = MathF.Max(style.Drag, LeastDrag);
        var terminal = style.Acceleration / drag;
        // Velocity decays exponentially towards terminal; this is its integral over age.
        return Origin + terminal * age + (Velocity - terminal) * (1 - MathF.Exp(-drag * age)) / drag;
    }
}
