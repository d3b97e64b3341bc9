using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Arcade.Training.Cameras;

/// <summary>Turns smoothly to watch its target, and moves to the chase spot behind it when an obstacle stands behind the target.</summary>
public sealed class CameraFollow : Component
{
    public SceneObject? target;

    /// <summary>Metres behind and above the target.</summary>
    public float distance = 5, height = 3;

    /// <summary>The move to the chase spot lasts 1 / this many seconds.</summary>
    public float smoothSpeed = 5;

    public float rotationDamping = 3;
    public bool isTransitioning;

    protected override void OnAfterFrame()
    {
        if (!target.Exists || isTransitioning) return;

        var chaseSpot = target.Position + Vector3.Up * height - target.Forward * distance;
        // The move's first step runs now, and the turn still follows in this frame.
        if (Cast.Ray(new Ray(target.Position, -target.Forward), out var hit, distance) && hit.Object.Tag == TrainingTags.Obstacle)
            Run(MoveTo(chaseSpot));

        var look = Quaternion.Looking(target.Position - Object.Position, target.Up);
        Object.Rotation = Quaternion.SlerpClamped(Object.Rotation, look, rotationDamping * Time.Delta);
    }

    IEnumerable<Wait> MoveTo(Vector3 chaseSpot)
    {
        isTransitioning = true;
        var start = Object.Position;
        for (var t = 0f; t < 1; t += Time.Delta * smoothSpeed)
        {
            Object.Position = Vector3.LerpClamped(start, chaseSpot, t);
            yield return Wait.NextFrame;
        }

        Object.Position = chaseSpot;
        isTransitioning = false;
    }
}
