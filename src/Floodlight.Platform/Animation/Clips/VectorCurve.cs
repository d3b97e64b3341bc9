using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Platform.Animation;

/// <summary>A smooth path through vectors in ascending time; each axis is a <see cref="Curve"/>.</summary>
public sealed class VectorCurve(params (float Time, Vector3 Value)[] keys)
{
    readonly Curve x = Axis(keys, 0), y = Axis(keys, 1), z = Axis(keys, 2);

    public Vector3 Evaluate(float time) => new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));

    static Curve Axis((float Time, Vector3 Value)[] keys, int axis) => new([.. keys.Select(key => (key.Time, key.Value[axis]))]);
}
