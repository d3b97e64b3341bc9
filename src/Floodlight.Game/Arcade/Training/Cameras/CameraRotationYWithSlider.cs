/*
 * Gives the slider its limits and the object's present yaw at the start, then passes each change
 * to YawRig.
 */
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Controls;
namespace Floodlight.Game.Arcade.Training.Cameras;

/// <summary>Turns its object about the vertical from a slider.</summary>
public sealed class CameraRotationYWithSlider : Component
{
    public required Slider rotationSlider;

    /// <summary>Degrees.</summary>
    public float minYRotation = -60, maxYRotation = 60;

    protected override void OnStarted()
    {
        (rotationSlider.Min, rotationSlider.Max) = (minYRotation, maxYRotation);
        // Set before the handler is attached, so this assignment does not turn the object.
        rotationSlider.Value = Object.LocalEulerAngles.Y;
        rotationSlider.OnChange(yaw => YawRig.Set(Object, yaw));
    }
}
