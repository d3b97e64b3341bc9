using System.Numerics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>
/// The hands of the training levels' scripted player: the stick, the buttons' keys, dragging and the aim slider. How far a
/// drag or a tap on the slider turns the trainee, and which way the stick sends him, he learns from watching.
/// </summary>
public sealed class TrainingPlayer(Driver driver, TrainingEye eye)
{
    /// <summary>Metres from a point at which a route counts it as reached.</summary>
    const float Reached = 0.9f;

    /// <summary>Degrees of aim that are close enough.</summary>
    const float AimTolerance = 1.2f;

    /// <summary>Seconds for the aim arrow to follow a drag or a tap before he reads it.</summary>
    const float Settle = 0.2f;

    /// <summary>A first guess at how far a pixel of drag turns him, until he has seen one drag.</summary>
    float degreesPerPixel = 0.1f;

    /// <summary>Degrees between the way he pushes the stick, taken as the screen's, and the way he is seen to run.</summary>
    float stickTurn;

    /// <summary>The aim slider's degrees at its left end and across it, once he has seen two taps.</summary>
    (float Share, float Yaw)? lastTap;
    float? degreesAcrossSlider;

    readonly HashSet<Key> held = [];
    Vector3? pushed;

    /// <summary>Pushes the stick towards a point on the pitch, as the ball is to get there.</summary>
    /// <returns>Whether the ball is there.</returns>
    public bool RunTo(Vector3 point)
    {
        if (eye.Ball is not { } ball) return false;
        var way = (point - ball).Flat;
        if (way.Length() < Reached)
        {
            Stop();
            return true;
        }

        LearnTheStick();
        var turned = Quaternion.Euler(0, -stickTurn, 0) * way.Normalized;
        var (right, up) = ScreenWays();
        driver.PushStick(new Vector2(Vector3.Dot(turned, right), Vector3.Dot(turned, up)));
        pushed = way.Normalized;
        return false;
    }

    public void Stop()
    {
        driver.PushStick(Vector2.Zero);
        pushed = null;
    }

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

    /// <summary>Drags across the screen until the aim arrow points at the point: a drag to the right turns him right.</summary>
    public void DragToFace(Vector3 point)
    {
        for (var attempt = 0; attempt < 6 && Error(point) is { } error; attempt++)
        {
            if (MathF.Abs(error) < AimTolerance) return;

            var size = eye.Sight.Size;
            var pixels = Math.Clamp(error / degreesPerPixel, -size.X * 0.4f, size.X * 0.4f);
            var before = eye.Facing!.Value;
            var from = new Vector2(size.X * 0.5f - pixels / 2, size.Y * 0.55f);
            driver.Swipe(from, from + Vector2.UnitX * pixels, 0.5f);
            driver.Wait(Settle);
            eye.Look(driver);
            if (eye.Facing is { } after && MathF.Abs(Scalar.DeltaAngle(before, after)) > 0.5f)
                degreesPerPixel = MathF.Abs(Scalar.DeltaAngle(before, after) / pixels);
        }
    }

    /// <summary>Taps along the aim slider until the aim arrow points at the point, learning how the slider turns him.</summary>
    public void SlideToFace(Vector3 point)
    {
        for (var attempt = 0; attempt < 8 && Error(point) is { } error; attempt++)
        {
            if (MathF.Abs(error) < AimTolerance) return;
            if (eye.Sight.Tappable("Aim slider") is not { } slider) return;

            var yaw = eye.Facing!.Value;
            var share = lastTap is { } last && degreesAcrossSlider is { } across
                ? last.Share + Scalar.DeltaAngle(last.Yaw, yaw + error) / across
                : lastTap is { } first ? first.Share + (first.Share < 0.5f ? 0.2f : -0.2f) : 0.5f;
            share = Scalar.Clamp01(share);
            var rim = slider.Area.Height / 2;
            driver.Tap(new Vector2(slider.Area.Min.X + rim + share * (slider.Area.Width - 2 * rim), slider.Area.Centre.Y));
            driver.Wait(Settle);
            eye.Look(driver);
            if (eye.Facing is not { } now) return;
            if (lastTap is { } previous && MathF.Abs(share - previous.Share) > 0.01f && MathF.Abs(Scalar.DeltaAngle(previous.Yaw, now)) > 0.2f)
                degreesAcrossSlider = Scalar.DeltaAngle(previous.Yaw, now) / (share - previous.Share);
            lastTap = (share, now);
        }
    }

    /// <summary>Degrees that he must turn to face the point, by his arrow.</summary>
    float? Error(Vector3 point) => eye.Trainee is { } trainee && eye.Facing is { } facing
        ? Scalar.DeltaAngle(facing, TrainingEye.Yaw(trainee, point))
        : null;

    /// <summary>Compares the way he pushed with the way he is seen to run, and turns the stick by a share of the difference.</summary>
    void LearnTheStick()
    {
        const float Share = 0.02f, Running = 1.5f;
        if (pushed is not { } way || eye.TraineeVelocity.Length() < Running) return;
        var difference = Scalar.DeltaAngle(TrainingEye.Yaw(Vector3.Zero, way), TrainingEye.Yaw(Vector3.Zero, eye.TraineeVelocity));
        stickTurn += difference * Share;
    }

    /// <summary>The ways on the ground that the screen's right and up show, under the middle of the picture.</summary>
    (Vector3 Right, Vector3 Up) ScreenWays()
    {
        var middle = eye.Sight.Size / 2;
        return Ground(middle) is { } centre && Ground(middle + Vector2.UnitX) is { } right && Ground(middle + Vector2.UnitY) is { } up
            ? ((right - centre).Normalized, (up - centre).Normalized)
            : (Vector3.Right, Vector3.Forward);
    }

    Vector3? Ground(Vector2 point) => eye.Sight.RayThrough(point) is { Direction.Y: < 0 } ray
        ? (ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y)).Flat
        : null;
}
