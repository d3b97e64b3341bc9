using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Game.Shooting.Penalty.Shot;

/// <summary>Lines and planes.</summary>
public static class Math3d
{
    /// <param name="lineVec">A unit vector.</param>
    /// <returns>False, with the origin as the point, when the line is parallel to the plane.</returns>
    public static bool LinePlaneIntersection(
        out Vector3 intersection, Vector3 linePoint, Vector3 lineVec, Vector3 planeNormal, Vector3 planePoint)
    {
        var approach = Vector3.Dot(lineVec, planeNormal);
        intersection = approach == 0
            ? Vector3.Zero
            : linePoint + SetVectorLength(lineVec, Vector3.Dot(planePoint - linePoint, planeNormal) / approach);
        return approach != 0;
    }

    public static Vector3 SetVectorLength(Vector3 vector, float length) => vector.Normalized * length;
}
