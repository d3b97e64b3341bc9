using System.Numerics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Arcade.Training.Cameras;

/// <summary>
/// Turns its object about the vertical as the first finger drags across the screen, or while one of its two pad buttons,
/// which show their keys, is held.
/// </summary>
public sealed class CameraRotationYWithTouch : Component
{
    public const string TurnLeft = "Aim left", TurnRight = "Aim right";

    /// <summary>Degrees a second while a pad button is held.</summary>
    public float buttonTurnSpeed = 20;

    /// <summary>Degrees for each pixel of drag, per second of frame time.</summary>
    public float rotationSpeed = 0.2f;

    public float minYRotation = -60, maxYRotation = 60;
    public float currentYRotation = 21;
    public Vector2 touchStartPos;

    protected override void OnFrame()
    {
        var turn = (Pad.Held(TurnRight) ? 1 : 0) - (Pad.Held(TurnLeft) ? 1 : 0);
        if (turn != 0) Turn(turn * buttonTurnSpeed * Time.Delta);
        if (Pointer.Touches.Count == 0) return;

        var touch = Pointer.Touches[0];
        if (touch.Phase == TouchPhase.Began) touchStartPos = touch.Position;
        else if (touch.Phase == TouchPhase.Moved)
        {
            Turn((touch.Position.X - touchStartPos.X) * rotationSpeed * Time.Delta);
            touchStartPos = touch.Position;
        }
    }

    void Turn(float degrees)
    {
        currentYRotation = Scalar.Clamp(currentYRotation + degrees, minYRotation, maxYRotation);
        YawRig.Set(Object, currentYRotation);
    }
}
