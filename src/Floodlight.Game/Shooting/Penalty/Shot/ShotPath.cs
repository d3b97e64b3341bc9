using System.Numerics;
using Floodlight.Game.App.Powers;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Layout;
namespace Floodlight.Game.Shooting.Penalty.Shot;

/// <summary>The geometry of a shot. The goal line lies on z = 0, and the ball comes from negative z.</summary>
public static class ShotPath
{
    /// <summary>The bounds of a free arc's middle control point, in metres above the ground.</summary>
    public const float Lowest = 0.145f, Highest = 4.3f;

    /// <summary>Where steering ends and the ball flies freely.</summary>
    const float ReleaseZ = -3;

    const int Samples = 12;

    /// <summary>Way-points on a quadratic Bezier curve, from the point of release back to the one next to the ball.</summary>
    public static List<Vector3> Build(Vector3 ball, Vector3 middle, Vector3 end, Ease ease, float controlLimit)
    {
        var samples = Enumerable.Range(0, Samples).Select(k => ease.At(k / (Samples - 1f)))
            .Select(share => Vector3.Lerp(Vector3.Lerp(end, middle, share), Vector3.Lerp(middle, ball, share), share))
            .ToList();
        return [.. samples.Where(sample => sample.Z < -controlLimit).Prepend(findPointInPathAtZ(samples, ReleaseZ)).SkipLast(1)];
    }

    /// <summary>The range that a power draws its middle control point's height from.</summary>
    public static (float Lowest, float Highest) MiddleHeights(PathType type, float endHeight, bool isWall) => (type, endHeight) switch
    {
        (PathType.EveryAxisCurve, _) => (Lowest, Highest),
        (PathType.YAxisCurve, > 1.75f and < 2.35f) => isWall ? (2.5f, 3.2f) : (1.2f, 1.8f),
        (PathType.YAxisCurve, > 0.6f and < 1.75f) => (2.5f, 3.9f),
        (PathType.YAxisCurve, _) => (0.2f, 0.4f),
        (PathType.StraightShot, _) => (0, 0.6f),
        _ => (0.1f, 0.7f),
    };

    /// <summary>How far the swipe's trail turns towards +x. An empty slot counts as the origin when it is a neighbour.</summary>
    public static float CalculateCurveDirection(ReadOnlySpan<Vector3> trail)
    {
        var bend = 0f;
        for (var i = 1; i < trail.Length - 1; i++)
        {
            if (trail[i].LengthSquared() < 1e-10f) continue;

            bend += Vector3.Cross((trail[i] - trail[i - 1]).Normalized, (trail[i + 1] - trail[i]).Normalized).Y;
        }

        return bend;
    }

    public static float CalculatePathLength(List<Vector3> path) => path.Zip(path.Skip(1), Vector3.Distance).Sum();

    static Vector3 findPointInPathAtZ(List<Vector3> samples, float z)
    {
        var beyond = samples.FindIndex(sample => sample.Z < z);
        if (beyond < 0) return Vector3.Zero;

        var (from, to) = (samples[Math.Max(beyond - 1, 0)], samples[beyond]);
        return Vector3.Lerp(from, to, Scalar.InverseLerp(from.Z, to.Z, z));
    }
}
