using System.Numerics;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Penalty.Goal;

/// <summary>A marker where the ball's line of flight meets the goal's plane; the keeper aims for it.</summary>
public sealed class BallTarget : Component
{
    /// <summary>Metres: the marker keeps near the goal.</summary>
    const float Widest = 5, Highest = 3;

    public static BallTarget share { get; private set; } = null!;

    public required Body _ballRigidBody;

    /// <summary>Lies in the goal's plane, with its up axis as the plane's normal.</summary>
    public required SceneObject _endPoint;

    /// <summary>Left where the ball was at the last step.</summary>
    public SceneObject? _ballTargetPrevious;

    bool _isShoot;

    public void event_shoot() => _isShoot = true;

    public void shootFinish(bool isGoal, Area area) => _isShoot = false;

    protected override void OnCreated() => share = this;

    protected override void OnStarted()
    {
        Shoot.EventShoot += event_shoot;
        GoalDetermine.EventFinishShoot += shootFinish;
    }

    protected override void OnPhysicsStep()
    {
        if (!_isShoot) return;

        var ball = _ballRigidBody.Object.Position;
        Object.Position = Crossing(ball, _ballRigidBody.Velocity);
        _ballTargetPrevious?.Position = ball;
    }

    Vector3 Crossing(Vector3 ball, Vector3 velocity)
    {
        if (velocity.LengthSquared() <= 0.001f) return Vector3.Zero;

        return Math3d.LinePlaneIntersection(out var point, ball, velocity.Normalized, _endPoint.Up, _endPoint.Position) && point.IsValid
            ? new Vector3(Scalar.Clamp(point.X, -Widest, Widest), Scalar.Clamp(point.Y, 0, Highest), point.Z)
            : ball with { Z = _endPoint.Position.Z };
    }
}
