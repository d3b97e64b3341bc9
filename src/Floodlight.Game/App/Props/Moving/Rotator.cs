using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.App.Props.Moving;

/// <summary>Turns its object about the upright axis at a pace that follows a curve, and keeps it level.</summary>
public sealed class Rotator : Component
{
    public required Curve curve;

    /// <summary>Degrees a frame where the curve is 1.</summary>
    public float speed;

    float time;

    protected override void OnFrame()
    {
        time += Time.Delta;
        Object.EulerAngles = new(0, Object.EulerAngles.Y + curve.Evaluate(time) * speed, 0);
    }
}
