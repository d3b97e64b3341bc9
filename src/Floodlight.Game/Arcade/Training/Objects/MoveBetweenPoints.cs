/*
 * Moves towards targetPoint each frame and swaps it for the other end on arrival, starting with
 * pointB.
 */
using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>Shuttles its object between two local positions at a steady speed.</summary>
public sealed class MoveBetweenPoints : Component
{
    const float Arrived = 0.1f;

    public Vector3 pointA, pointB;

    /// <summary>Metres a second.</summary>
    public float speed = 2;

    public Vector3 targetPoint;

    protected override void OnStarted() => targetPoint = pointB;

    protected override void OnFrame()
    {
        Object.LocalPosition = Vector3.MoveTowards(Object.LocalPosition, targetPoint, speed * Time.Delta);
        // Turns round within 0.1 of the end. The target is matched to pointB with a tiny
        // tolerance: if it was B the next is A, otherwise B.
        if (Vector3.Distance(Object.LocalPosition, targetPoint) < Arrived)
            targetPoint = Vector3.DistanceSquared(targetPoint, pointB) < 1e-10f ? pointA : pointB;
    }
}
