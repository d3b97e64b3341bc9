/*
 * Turns its object towards the target's drawn position after each frame; without an existing
 * target the rotation is left alone.
 */
using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.Shooting.Penalty.Cameras;

/// <summary>Keeps a camera turned towards a target.</summary>
public sealed class SmoothLookAt : Component
{
    public SceneObject? target;
    public float damping = 6;
    public bool smooth = true;

    protected override void OnAfterFrame()
    {
        if (!target.Exists) return;

        var facing = Quaternion.Looking(target.DrawnPosition - Object.Position);
        // With damping 6, a 0.02 s frame covers 0.12 of the remaining turn.
        Object.Rotation = smooth ? Quaternion.SlerpClamped(Object.Rotation, facing, Time.Delta * damping) : facing;
    }
}
