/*
 * Advances a stored yaw by 100 degrees a second, a full turn in 3.6 seconds, and writes all three
 * angles back each frame. The tilt therefore stays as it was at the start.
 */
using System.Numerics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.App.Props.Moving;

/// <summary>Spins its object about the upright axis.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    Vector3 angle;

    protected override void OnStarted() => angle = Object.EulerAngles;

    protected override void OnFrame()
    {
        angle.Y += DegreesPerSecond * Time.Delta;
        Object.EulerAngles = angle;
    }
}
