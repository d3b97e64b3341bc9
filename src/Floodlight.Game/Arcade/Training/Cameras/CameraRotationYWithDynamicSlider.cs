using System.Globalization;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Controls;

namespace Floodlight.Game.Arcade.Training.Cameras;

/// <summary>Turns its object about the vertical from a slider whose limits can be typed in.</summary>
public sealed class CameraRotationYWithDynamicSlider : Component
{
    public required Slider rotationSlider;
    public required TextField minYRotationField, maxYRotationField;

    /// <summary>Degrees.</summary>
    public float minYRotation = 1, maxYRotation = 22;

    protected override void OnStarted()
    {
        ApplyLimits();
        rotationSlider.OnChange(yaw => YawRig.Set(Object, yaw));
        minYRotationField.Finished += text => Edit(text, value => minYRotation = value);
        maxYRotationField.Finished += text => Edit(text, value => maxYRotation = value);
    }

    /// <summary>A text that is not a number leaves the limit as it was.</summary>
    void Edit(string text, Action<float> store)
    {
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)) return;
        store(value);
        ApplyLimits();
    }

    void ApplyLimits() => (rotationSlider.Min, rotationSlider.Max, rotationSlider.Value) = (minYRotation, maxYRotation, rotationSlider.Value);
}
