using System.Numerics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Arcade.Training.Cameras;

/// <summary>Turns its object about the vertical as the first finger drags across the screen.</summary>
public sealed class CameraRotationYWithTouch : Component
{
    /// <summary>Degrees for each pixel of drag, per second of frame time.</summary>
    public float rotationSpeed = 0.2f;

    public float minYRotation = -60, maxYRotation = 60;
    public float currentYRotation = 21;
    public Vector2 touchStartPos;

    protected override void OnFrame()
    {
        if (Pointer.Touches.Count == 0) return;

        var touch = Pointer.Touches[0];
        if (touch.Phase == TouchPhase.Began) touchStartPos = touch.Position;
        else if (touch.Phase == TouchPhase.Moved)
        {
            currentYRotation = Scalar.Clamp(currentYRotation + (touch.Position.X - touchStartPos.X) * rotationSpeed * Time.Delta, minYRotation, maxYRotation);
            YawRig.Set(Object, currentYRotation);
            touchStartPos = touch.Position;
        }
    }
}
