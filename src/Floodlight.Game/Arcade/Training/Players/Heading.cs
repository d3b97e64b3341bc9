using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.Arcade.Training.Players;

/// <summary>The turn of every training runner: critically damped towards a heading, over the shorter way round.</summary>
public static class Heading
{
    /// <summary>The smoothing time is one frame; <paramref name="turnSpeed"/> keeps the angular velocity between frames.</summary>
    public static void Turn(SceneObject runner, Vector3 direction, ref float turnSpeed)
    {
        var heading = MathF.Atan2(direction.X, direction.Z) * Scalar.ToDegrees;
        var yaw = Scalar.SmoothDampAngle(runner.EulerAngles.Y, heading, ref turnSpeed, MathF.Max(Time.Delta, 0.0001f), Time.Delta);
        runner.Rotation = Quaternion.Euler(0, yaw, 0);
    }
}
