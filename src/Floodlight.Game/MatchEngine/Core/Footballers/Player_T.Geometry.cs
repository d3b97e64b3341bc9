using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Game.MatchEngine.Core.Footballers;

// Distances, times and angles that need no player.
public sealed partial class Player_T
{
    public static bool IsPositionWithinDistance(Vector3 center, Vector3 position, float distance) =>
        Vector3.Distance(center, position) <= distance;

    public static bool IsWithinDistanceRange(Vector3 center, Vector3 position, float minDistance, float maxDistance) =>
        Vector3.Distance(center, position) is var distance && minDistance < distance && distance <= maxDistance;

    public static bool IsPositionCloserThanPosition(Vector3 target, Vector3 position001, Vector3 position002) =>
        Vector3.Distance(position001, target) < Vector3.Distance(position002, target);

    /// <summary>Whether the point lies strictly within the slab that is square to the line from A to B.</summary>
    public static bool IsPositionBetweenTwoPoints(Vector3 A, Vector3 B, Vector3 point) =>
        Vector3.Dot((B - A).Normalized, (point - A).Normalized) > 0 && Vector3.Dot((A - B).Normalized, (point - B).Normalized) > 0;

    /// <summary>The point of the line that is nearest to another.</summary>
    public static Vector3 GetPointOrthogonalToLine(Vector3 from, Vector3 to, Vector3 point) => from + (point - from).ProjectedOn(to - from);

    public static float TimeToTarget(Vector3 fromPosition, Vector3 toPosition, float velocityInitial) =>
        Vector3.Distance(fromPosition, toPosition) / velocityInitial;

    /// <summary>-1 when it stops before the target.</summary>
    public static float TimeToTarget(Vector3 initial, Vector3 target, float velocityInitial, float acceleration)
    {
        var arrivalSquared = velocityInitial * velocityInitial + 2 * acceleration * Vector3.Distance(initial, target);
        return arrivalSquared <= 0 ? -1 : (MathF.Sqrt(arrivalSquared) - velocityInitial) / acceleration;
    }

    /// <summary>The starting speed that leaves the ball with another on arrival; friction is negative.</summary>
    public static float FindPower(Vector3 from, Vector3 to, float arriveVelocity, float friction) =>
        MathF.Sqrt(arriveVelocity * arriveVelocity - 2 * friction * Vector3.Distance(from, to));

    public static bool CanBallReachPoint(Vector3 fromPosition, Vector3 toPosition, float power, out float time, bool useFriction) =>
        (time = Ball.TimeToCoverDistance(fromPosition, toPosition, power, useFriction)) > 0;

    public static bool CanBallReachPoint(Vector3 toPosition, float power, out float time) =>
        CanBallReachPoint(Ball.NormalizedPosition, toPosition, power, out time, useFriction: true);
}
