/*
 * Evaluates a cubic Hermite curve: Evaluate finds the segment around a time, and Tangent blends
 * the two neighbouring Slopes into the steepness at each key. At least one key is needed.
 */
namespace Floodlight.Platform.Maths;

/// <summary>A smooth line through keys in ascending time. It never overshoots a key, and holds its end values.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Constant(float value) => new((0, value));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        // The negated test also catches NaN, which gets the last value.
        if (!(time < keys[^1].Time)) return keys[^1].Value;

        var i = 0;
        while (keys[i + 1].Time <= time) i++;

        var span = keys[i + 1].Time - keys[i].Time;
        var t = (time - keys[i].Time) / span;
        var rest = 1 - t;
        return float.Lerp(keys[i].Value, keys[i + 1].Value, t * t * (3 - 2 * t))
            + span * t * rest * (Tangent(i) * rest - Tangent(i + 1) * t);
    }

    float Tangent(int key)
    {
        var before = Slope(Math.Max(key - 1, 0));
        var after = Slope(Math.Min(key, keys.Length - 2));
        // Harmonic mean: slopes 1 and 3 give 1.5. Opposite signs give 0, so a peak stays the peak.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float Slope(int segment) =>
        keys[segment + 1].Time - keys[segment].Time is > 0 and var span ? (keys[segment + 1].Value - keys[segment].Value) / span : 0;
}
