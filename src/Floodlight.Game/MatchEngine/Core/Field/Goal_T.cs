/*
 * Measures the goal mouth once, on creation, and relays the ball's entry into the goal as an event
 * of its own. The bottom corners are kept in the goal line's space, so they stay valid while the
 * line and the mouth move together.
 */
using System.Numerics;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.MatchEngine.Core.Field;

/// <summary>A goal. Its forward axis points onto the pitch.</summary>
public sealed class Goal_T : Component
{
    public required GoalMouth _goalMouth;
    public required GoalTrigger _goalTrigger;
    public required SceneObject _shotTargetReferencePoint;
    public Action? OnCollideWithBall;

    public required EighteenArea EighteenArea { get; set; }
    public required SceneObject GoalLineReference { get; set; }
    public float GoalHeight { get; private set; }

    /// <summary>In the space of <see cref="GoalLineReference"/>.</summary>
    public Vector3 BottomLeftRelativePosition { get; private set; }

    /// <inheritdoc cref="BottomLeftRelativePosition"/>
    public Vector3 BottomRightRelativePosition { get; private set; }

    public Vector3 Position => Object.Position;
    public Vector3 ShotTargetReferencePoint => _shotTargetReferencePoint.Position;

    /// <summary>How far up the pitch a point lies, seen from this goal.</summary>
    public float DepthOf(Vector3 point) => Object.ToLocal(point).Z;

    protected override void OnCreated()
    {
        BottomLeftRelativePosition = GoalLineReference.ToLocal(_goalMouth.PointBottomLeft.Position);
        BottomRightRelativePosition = GoalLineReference.ToLocal(_goalMouth.PointBottomRight.Position);
        // Local heights are compared, so the two posts' points need a common parent; 0.1 and 2.5
        // give 2.4, in either order.
        GoalHeight = MathF.Abs(_goalMouth.PointTopLeft.LocalPosition.Y - _goalMouth.PointBottomLeft.LocalPosition.Y);
        _goalTrigger.Goal = this;
        // Looks up the listeners at each entry, so they may subscribe after creation.
        _goalTrigger.OnCollidedWithBall += () => OnCollideWithBall?.Invoke();
    }
}
