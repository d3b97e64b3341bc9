/*
 * Holds the keeper between the ball and his goal. Adjust picks a new place at random intervals,
 * and Execute steers him there and feeds the footwork while he faces the ball. He leaves when his
 * team gains control, when he becomes the closest player to the ball, when he is told to wait, or
 * when JudgeShot finds that a shot is heading for his own goal.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Kicks;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Players;
using Floodlight.Game.MatchEngine.Teams.Keepers.Chasing;
using Floodlight.Game.MatchEngine.Teams.Keepers.GoingHome;
using Floodlight.Game.MatchEngine.Teams.Keepers.Intercepting;
using Floodlight.Game.MatchEngine.Teams.Keepers.Waiting;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.Tending;

/// <summary>Slides along in front of his goal with the ball. A better keeper adjusts more often and more exactly.</summary>
public sealed class ProtectGoalMainState : PlayerState
{
    const float LongestShot = 300;

    readonly LayerMask _goalLayerMask = LayerMask.Of(Globals.GoalTriggerLayer);
    float _timeSinceLastUpdate;
    Vector3 _steeringTarget;
    Vector3? _prevBallPosition;

    public override void Enter()
    {
        base.Enter();
        Animator.SetTrigger("TendGoal");
        (_timeSinceLastUpdate, _prevBallPosition, _steeringTarget) = (0, null, Owner.Position);
        // Steering is off only until the first Execute, which sets it by whether he is at his
        // target.
        Movement.SetSteeringOff();
        Movement.Speed = Owner.TendGoalSpeed;
    }

    public override void Execute()
    {
        Movement.SetRotateFacePosition(Ball.NormalizedPosition);
        // The timer starts at 0, so the first tick after entry places him at once.
        if (_timeSinceLastUpdate <= 0) Adjust(Ball.NormalizedPosition);
        _timeSinceLastUpdate -= Time.Delta;

        Movement.Steer = !Owner.IsAtTarget(_steeringTarget);
        Movement.SetMoveTarget(_steeringTarget);
        // The direction is turned into his own axes, because he moves sideways or backwards while
        // facing the ball.
        var way = Movement.Steer ? Owner.Object.DirectionToLocal(Movement.MovementDirection) : Vector3.Zero;
        Owner.ShowFootwork(Scalar.Clamp(way.X, -1, 1), Scalar.Clamp(way.Z, -1, 1));
    }

    public override void ManualExecute()
    {
        if (Owner.IsTeamInControl) Machine.ChangeState<GoToHomeMainState>();
    }

    public override void Exit()
    {
        base.Exit();
        Animator.ResetTrigger("TendGoal");
    }

    protected override void Listen(Wiring wires)
    {
        wires.Join(ref Owner.OnBecameTheClosestPlayerToBall, Machine.ChangeState<ChaseBallMainState>);
        wires.Join(ref Owner.OnShotTaken, JudgeShot);
        wires.Join(ref Owner.OnInstructedToWait, Machine.ChangeState<WaitMainState>);
    }

    void Adjust(Vector3 ball)
    {
        // The limit is a squared distance, so it stands for 0.00001 m. A resting ball keeps the
        // old target; otherwise the random error would be rolled again and he would shuffle about
        // for nothing.
        if (_prevBallPosition is not { } previous || Vector3.DistanceSquared(ball, previous) >= 1e-10f)
        {
            _prevBallPosition = ball;
            // A GoalKeeping of 0.8 leaves an error of up to 0.2 m either way, on X and on Z.
            var (goal, error) = (Owner.TeamGoal, 1 - Owner.GoalKeeping);
            var seen = goal.GoalLineReference.ToLocal(ball);
            // With an influence of 3, a ball 6 m across puts him 2 m across; one 15 m across would
            // give 5 m, and is held at the goal's bottom corner.
            var across = Scalar.Clamp(
                seen.X / Owner.TendGoalHorizontalMovemetInfluence, goal.BottomLeftRelativePosition.X, goal.BottomRightRelativePosition.X);
            _steeringTarget = goal.GoalLineReference.ToWorld(new(across, seen.Y, Owner.TendGoalDistance))
                + new Vector3(Dice.Range(-error, error), 0, Dice.Range(-error, error));
        }

        // For a maximum of 1 s and a roll of 0.4, a GoalKeeping of 0.8 waits 0.5 s. The floor of
        // 0.1 keeps a low roll from making him adjust on every tick.
        _timeSinceLastUpdate = Globals.MaxProtectGoalWaitTime * MathF.Max(0.1f, Dice.Value) / Owner.GoalKeeping;
    }

    void JudgeShot(Shot_T shot)
    {
        var radius = Ball.SphereCollider.Radius;
        // Raised by the radius so that the swept ball rests on the point it was struck from
        // instead of being centred on it.
        var line = new Ray(shot.FromPosition + Vector3.Up * radius, shot.ToPosition - shot.FromPosition);
        // A shot that meets no goal trigger within range, or meets the other side's, leaves him
        // tending goal.
        if (!Cast.Sphere(line, radius, out var hit, LongestShot, _goalLayerMask) || hit.Object.Get<GoalTrigger>().Goal != Owner.TeamGoal) return;

        // Set before the change of state, because the interception is calculated from Owner.Shot
        // on entry.
        Owner.Shot = shot;
        Machine.ChangeState<InterceptShotMainState>();
    }
}
