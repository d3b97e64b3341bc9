/*
 * Puts a held ball back into play. Each tick seats the ball in a hand, looks for a pass if there
 * is none, and turns the keeper towards its target; once he faces it, the animation is chosen a
 * single time. The ball leaves only in OnContact, which frees it, makes the pass and moves to
 * RecoverFromKick.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Kicks;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.PuttingBack;

/// <summary>Turns to a team-mate, and rolls, throws or drop-kicks the ball to him by how far away he is.</summary>
public sealed class TakeCounterKick : Distribution
{
    const float FacingAngle = 15;
    const float LongestThrow = 30;

    /// <summary>The hand in which the ball sits until he lets it go.</summary>
    SceneObject _handTarget = null!;

    /// <summary>
    /// Set once the animation is chosen, so that later ticks only carry the ball and do not trigger
    /// a second throw.
    /// </summary>
    bool _isMakePassTriggered;

    public override void Enter()
    {
        base.Enter();
        (_handTarget, _isMakePassTriggered) = (Owner.BallRightHand, false);
    }

    public override void Execute()
    {
        // Comes before the early return, so the ball stays in the hand both while he searches for
        // a pass and during the throw.
        Ball.SeatOn(_handTarget);
        // FindPass is tried again on each tick until it succeeds.
        if (_isMakePassTriggered || (Pass == null && !FindPass())) return;

        Movement.HeadFor(Pass!.ToPosition);
        Movement.SetTrackingOn();
        if (Owner.IsInfrontOfPlayer(Pass.ToPosition, FacingAngle)) DecideWhichAnimationToPlay(Pass);
    }

    public override void Exit()
    {
        base.Exit();
        // Done on every exit, so an instruction that interrupts the throw also makes him let go.
        Owner.LetGoOfBall();
        Animator.ResetTrigger("BelowHandThrow");
        Animator.ResetTrigger("DropBallKick");
        Animator.ResetTrigger("OverHandThrow");
    }

    protected override void OnContact()
    {
        if (Pass is not { } pass) return;

        // The ball is given back its physics and taken off the hand before MakePass, so that it is
        // free to move when it is played.
        Ball.EnablePhysics();
        Ball.DetachBallToParent();
        Owner.MakePass(pass);
        Machine.ChangeState<RecoverFromKick>();
        ActionUtility.Invoke_Action(Owner.OnPutBallBackIntoPlay);
    }

    void DecideWhichAnimationToPlay(Pass_T pass)
    {
        // A Long pass of 35 m is drop-kicked from the left hand and one of 25 m is thrown overhand
        // from the right; other types are thrown below the hand at any distance.
        var isKicked = pass.PassType == PassTypesEnum.Long && Vector3.Distance(Owner.Position, pass.ToPosition) > LongestThrow;
        (_handTarget, _isMakePassTriggered) = (isKicked ? Owner.BallLeftHand : Owner.BallRightHand, true);
        Animator.SetTrigger(isKicked ? "DropBallKick" : pass.PassType == PassTypesEnum.Long ? "OverHandThrow" : "BelowHandThrow");
    }
}
