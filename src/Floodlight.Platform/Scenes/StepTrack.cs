using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Platform.Scenes;

/// <summary>An object's local pose before and after the last physics step.</summary>
sealed class StepTrack(SceneObject subject)
{
    /// <summary>Metres. A longer move in one step is a placement, and is not smoothed.</summary>
    const float LongestMove = 2;

    (Vector3 Position, Quaternion Rotation) before, after;

    public SceneObject Subject => subject;

    public void BeforeStep() => before = (subject.LocalPosition, subject.LocalRotation);

    public void AfterStep() => after = (subject.LocalPosition, subject.LocalRotation);

    /// <summary>Whatever was set since the step is drawn as it was set.</summary>
    public (Vector3 Position, Quaternion Rotation) Drawn(float share)
    {
        var (position, rotation) = (subject.LocalPosition, subject.LocalRotation);
        if (position == after.Position && Vector3.Distance(before.Position, position) < LongestMove)
            position = Vector3.Lerp(before.Position, position, share);
        if (rotation == after.Rotation && before.Rotation != default)
            rotation = Quaternion.SlerpClamped(before.Rotation, rotation, share);
        return (position, rotation);
    }
}
