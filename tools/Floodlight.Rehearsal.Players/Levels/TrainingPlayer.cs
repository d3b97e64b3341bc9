using System.Numerics;
using Floodlight.Game.Arcade.Training.Players;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Controls;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>The hands of the training levels' scripted player: the stick, the buttons' keys, dragging and the aim slider.</summary>
public sealed class TrainingPlayer(Driver driver)
{
    /// <summary>Metres from a point at which a route counts it as reached.</summary>
    const float Reached = 0.9f;

    /// <summary>Degrees of aim that are close enough.</summary>
    const float AimTolerance = 1.2f;

    readonly HashSet<Key> held = [];

    public static MyPlayerController? Steered => MyPlayerController.nearestPlayer is { Exists: true } steered ? steered : null;

    /// <summary>Pushes the stick towards a point on the pitch; the stick's axes are the pitch's x and z.</summary>
    public bool RunTo(Vector3 point)
    {
        if (Steered is not { } trainee) return false;
        var way = (point - trainee.ball.Position).Flat;
        if (way.Length() < Reached)
        {
            Stop();
            return true;
        }

        driver.PushStick(new Vector2(way.X, way.Z));
        return false;
    }

    public void Stop() => driver.PushStick(Vector2.Zero);

    public void Hold(Key key, bool isDown)
    {
        if (isDown ? held.Add(key) : held.Remove(key)) driver.Post(isDown ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }

    public void LetGo()
    {
        foreach (var key in held.ToArray()) Hold(key, false);
        Stop();
    }

    public void Press(Key key) => driver.Press(key, 0.05f);

    /// <summary>Drags across the screen until the footballer faces the point: a drag to the right turns him right.</summary>
    public void DragToFace(SceneObject footballer, Vector3 point, float degreesPerPixel)
    {
        for (var attempt = 0; attempt < 6 && footballer.Exists; attempt++)
        {
            var error = Scalar.DeltaAngle(footballer.EulerAngles.Y, Yaw(footballer.Position, point));
            if (MathF.Abs(error) < AimTolerance) return;

            var pixels = Math.Clamp(error / degreesPerPixel, -Screen.Width * 0.4f, Screen.Width * 0.4f);
            var from = new Vector2(Screen.Width * 0.5f - pixels / 2, Screen.Height * 0.55f);
            driver.Swipe(from, from + Vector2.UnitX * pixels, 0.5f);
        }
    }

    /// <summary>Taps along the aim slider until the trainee faces the point.</summary>
    public void SlideToFace(Vector3 point)
    {
        for (var attempt = 0; attempt < 6 && Steered is { } trainee; attempt++)
        {
            var error = Scalar.DeltaAngle(trainee.Object.EulerAngles.Y, Yaw(trainee.Object.Position, point));
            if (MathF.Abs(error) < AimTolerance) return;
            if (driver.Controls.Find(control => control.Name == "Aim slider" && control.CanTap) is not { Control: Slider slider } report) return;

            var wanted = Scalar.Clamp(slider.Value + error, slider.Min, slider.Max);
            var share = Scalar.InverseLerp(slider.Min, slider.Max, wanted);
            var rim = report.Area.Height / 2;
            driver.Tap(new Vector2(report.Area.Min.X + rim + share * (report.Area.Width - 2 * rim), report.Area.Centre.Y));
        }
    }

    public static float Yaw(Vector3 from, Vector3 to) => MathF.Atan2(to.X - from.X, to.Z - from.Z) * Scalar.ToDegrees;
}
