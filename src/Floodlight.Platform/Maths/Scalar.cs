/*
 * Supplies the clamping, interpolation, wrapping and damping that the other maths types build on.
 * Only SmoothDamp and its angle version carry state, in a velocity that the caller must keep from
 * step to step. The angle versions go through DeltaAngle for the short way round, and their
 * results may lie outside 0 to 360.
 */
namespace Floodlight.Platform.Maths;

/// <summary>Arithmetic on single numbers. Angles are in degrees.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts bounds that have crossed.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Zero counts as positive.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    /// <summary>Stops at the ends; <see cref="float.Lerp"/> does not.</summary>
    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    /// <summary>
    /// Equal ends give 0 instead of a division by zero. The ends may run downwards: (10, 0, 4)
    /// gives 0.6.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        var share = InverseLerp(from, to, value);
        return share * share * (3 - 2 * share);
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + Sign(target - current) * maxStep;

    /// <summary>
    /// Floor wraps negatives upwards: -90 in 360 gives 270. Rounding can still yield length itself.
    /// </summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn between two angles, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        // From 10 to 350 the wrap gives 340, so the turn is -20.
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float share) => from + DeltaAngle(from, to) * Clamp01(share);

    /// <summary>
    /// The tolerance grows with the larger number; its tiny floor lets two zeros pass the strict
    /// comparison.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>One step of a critically damped spring that never overshoots.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float seconds)
    {
        if (seconds <= 0) return current;

        var stiffness = 2 / MathF.Max(0.0001f, smoothTime);
        var x = stiffness * seconds;
        // Approximates e^-x, and stays between 0 and 1 however long the step.
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var offset = current - target;
        var drive = (velocity + stiffness * offset) * seconds;
        velocity = (velocity - stiffness * drive) * decay;
        var next = target + (offset + drive) * decay;
        if (target > current != next > target) return next;

        // The step would have crossed the target, so it lands there and drops the speed that would
        // carry it past next time.
        velocity = 0;
        return target;
    }

    /// <summary>
    /// From 350 to 10 it aims at 370.
    /// </summary>
    public static float SmoothDampAngle(float current, float target, ref float velocity, float smoothTime, float seconds) =>
        SmoothDamp(current, current + DeltaAngle(current, target), ref velocity, smoothTime, seconds);
}
