using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players;
using Floodlight.Game.MatchEngine.Teams.Keepers.Holding;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.Intercepting;

/// <summary>Throws himself towards the ball's line, and holds the ball if he gets within reach of it.</summary>
public sealed class DiveToInterceptPoint : PlayerState
{
    const int DiveLayer = 3;
    const float Grace = 0.1f;

    /// <summary>Metres from its arrival within which his hands and eyes go to the ball.</summary>
    const float ReachingRange = 5;

    /// <summary>How much of their hold on the ball his hands give up in a second after a catch, and after a miss.</summary>
    const float FadeAfterCatch = 0.25f, FadeAfterMiss = 0.125f;

    bool _hasGrabbedBall;
    float _waitTime, _initHandWeight;
    Vector3 _finalBallInterceptPoint;

    Interception Interception => GetMachine<InterceptShotMainState>().Interception;

    public override void Enter()
    {
        base.Enter();
        (_waitTime, _initHandWeight, _hasGrabbedBall) = (Interception.BallTime + Grace, 1, false);
        _finalBallInterceptPoint = Vector3.MoveTowards(Owner.Position, Interception.Point, Owner.ActuaDiveDistance);
        Animator.SetBool("IsBallCatchable", true);
        GetMachine<InterceptShotMainState>().ShowEffort(Owner.ActuaDiveDistance);
        Animator.SetTrigger("Dive");
    }

    public override void Execute()
    {
        CalculateBallReferencePosition(Ball.Position, Owner.Rotation);
        Owner.Position = Vector3.MoveTowards(Owner.Position, _finalBallInterceptPoint, Movement.Speed * Time.Delta);
        _waitTime -= Time.Delta;

        if (!_hasGrabbedBall && _waitTime > 0 && CalculateIfBallIsInteractable())
        {
            _hasGrabbedBall = true;
            Owner.CatchBall();
        }

        if (!_hasGrabbedBall && _waitTime > 0) return;

        Animator.SetTrigger("Exit");
        if (Owner.IsLayerAtRest(DiveLayer)) SuperMachine.ChangeState<IdleMainState>();
        if (_hasGrabbedBall) Ball.SeatOn(Owner.BallRightHand);
    }

    public override void OnAnimatorExecuteIK(int layerIndex)
    {
        var ik = Animator.Ik;
        if (!_hasGrabbedBall && _waitTime <= 0)
        {
            ik.SetWeight(Limb.LeftHand, ik.Weight(Limb.LeftHand) - Time.Delta * FadeAfterMiss);
            ik.SetWeight(Limb.RightHand, ik.Weight(Limb.RightHand) - Time.Delta * FadeAfterMiss);
            return;
        }

        var weight = _hasGrabbedBall ? _initHandWeight -= Time.Delta * FadeAfterCatch : CalculateHandAndLookWeights();
        if (!_hasGrabbedBall) ik.LookAt(Ball.Position, weight);
        ik.Reach(Limb.LeftHand, Owner.BallReference.BallIkTargets.IkTargetLeft.Position, weight);
        ik.Reach(Limb.RightHand, Owner.BallReference.BallIkTargets.IkTargetRight.Position, weight);
    }

    public void CalculateBallReferencePosition(Vector3 position, Quaternion rotation)
    {
        var reference = Owner.BallReference.Object;
        if (reference.Parent != null) reference.SetParent(null);
        (reference.Position, reference.Rotation) = (position, rotation);
    }

    /// <summary>The ball has arrived, he is at the end of his dive, and that has brought its line within his reach.</summary>
    public bool CalculateIfBallIsInteractable() =>
        !Ball.Rigidbody.IsKinematic
        && Owner.IsBallWithinControllableDistance(Ball.NormalizedPosition, Interception.Point)
        && Owner.IsBallWithinControllableDistance(Owner.Position, _finalBallInterceptPoint)
        && Player_T.IsPositionWithinDistance(_finalBallInterceptPoint, Interception.Point, Owner.ControlRadius + Owner.ActualReach);

    /// <summary>One weight serves both hands and the look.</summary>
    public float CalculateHandAndLookWeights()
    {
        var distance = Vector3.Distance(Ball.NormalizedPosition, Interception.Point);
        var shareLeft = distance / Interception.BallDistance;
        return distance > ReachingRange ? 0 : shareLeft > 0.01f ? Scalar.Clamp01(1 - shareLeft) : 1;
    }
}
