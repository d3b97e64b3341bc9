/*
 * Decides how the keeper meets a shot. It works out where and when the ball's line passes him,
 * leaves the result on InterceptShotMainState, and picks the dive or the run by comparing his own
 * time with the ball's. Owner.Shot must be set before this state is entered.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.Kicks;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players;
using Floodlight.Platform.Maths;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.Intercepting;

/// <summary>He dives for a shot that leaves him time to set himself, and scrambles across for any other.</summary>
public sealed class CheckIfIShouldDiveOrMoveToInterceptPoint : PlayerState
{
    const float TimeToSetHimself = 0.5f;
    const float ReachableShare = 0.75f;

    public override void Enter()
    {
        base.Enter();
        // Stored before the change of state, because both successors read it from the machine as
        // they enter.
        var interception = GetMachine<InterceptShotMainState>().Interception = CalculatePlayerInterceptBallData(Owner.Shot!);
        // If he needs 0.6 s to get there, the sum is 1.1 s: a ball due in 1.2 s makes him dive,
        // one due in 1.0 s makes him run.
        if (Player_T.TimeToTarget(Owner.Position, interception.Point, Owner.TendGoalSpeed) + TimeToSetHimself < interception.BallTime)
            Machine.ChangeState<DiveToInterceptPoint>();
        else
            Machine.ChangeState<MoveToInterceptPoint>();
    }

    public static Vector3 GetPlayerBallInterceptPoint(Vector3 ballInitialPosition, Vector3 shotTarget, Vector3 playerPosition) =>
        Player_T.GetPointOrthogonalToLine(ballInitialPosition.Flat, shotTarget.Flat, playerPosition.Flat);

    public Interception CalculatePlayerInterceptBallData(Shot_T shot)
    {
        var point = GetPlayerBallInterceptPoint(shot.FromPosition, shot.ToPosition, Owner.Position);
        var distance = Vector3.Distance(shot.FromPosition.Flat, point);
        var time = Ball.TimeToReach(point);
        // With a jump of 0.6 m and a height of 1.8 m, full scale is 1.8 m: a ball 0.9 m above his
        // origin gives 0.5, and anything over 1.8 m is clamped to 1.
        var height = Owner.Object.ToLocal(Ball.FuturePosition(time)).Y / ((Owner.ActuaJumpHeight + Owner.Height) * ReachableShare);
        return new(point, distance, time, Scalar.Clamp01(height), Owner.Object.DirectionToLocal(point - Owner.Position).X > 0 ? 1 : -1);
    }
}
