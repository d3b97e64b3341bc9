/*
 * Starts the two-handed throw animation and seats the ball at the player's BallTopPosition, then
 * hands over to AutomaticTakeThrow when the delay is up.
 */
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Players.ThrowIns;

/// <summary>Lifts the ball over his head.</summary>
public sealed class PrepareToTakeThrowIn : TimedState<Player_T>
{
    protected override float Delay => 1;

    public override void Enter()
    {
        base.Enter();
        Owner.Animator.SetBool("IsDoubleHandThrow", true);
        Owner.Animator.SetTrigger("ThrowBall");
        // A kinematic body is not moved by forces, so the ball stays up. EnablePhysics is called
        // on contact, or by TakeThrowInMainState if the throw is broken off.
        var ball = Ball_T.Instance;
        (ball.CurrentOwner, ball.Rigidbody.IsKinematic) = (Owner, true);
        ball.SeatOn(Owner.BallTopPosition);
    }

    public override void Exit()
    {
        base.Exit();
        Owner.Animator.SetBool("IsDoubleHandThrow", false);
        Owner.Animator.ResetTrigger("ThrowBall");
    }

    protected override void OnTimeUp() => Machine.ChangeState<AutomaticTakeThrow>();
}
