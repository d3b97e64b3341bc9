/*
 * Carries a tackle from slide to control in one state. Enter marks the player as Tackler, tells
 * the ball's owner and sends him at the ball; Execute ends the slide by distance or time, then
 * waits for the rising animation and a short pause. An animator callback reports the end of that
 * animation through _hasExitedFinishTackleState.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Controlling;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Players.Tackling;

/// <summary>Slides in, gets up, and has the ball: every tackle wins it.</summary>
public sealed class TackleMainState : PlayerState
{
    const float SlideDistance = 3;

    /// <summary>Seconds after which a slide that something has blocked is over.</summary>
    const float LongestSlide = 1;

    const float PauseAfterRising = 0.1f;

    bool _hasReachedTarget, _hasExitedFinishTackleState;
    float _waitTime, _slideTime;
    Vector3 _playerStartPosition;

    public override void Initialize()
    {
        base.Initialize();
        // Subscribed here and not in Enter, since the handler is not removed and every tackle
        // would add another.
        Animator.Behaviour<FinishTackleAnimBehaviour>().OnExit += () => _hasExitedFinishTackleState = true;
    }

    public override void Enter()
    {
        base.Enter();
        (_waitTime, _slideTime, _hasReachedTarget, _hasExitedFinishTackleState) = (PauseAfterRising, 0, false, false);
        // While Tackler is set, ContactState will not kick the ball and ReceiveBallMainState will
        // not take it.
        Ball.OwnerWithLastTouch = Ball.Tackler = Owner;
        Ball.CurrentOwner?.Invoke_OnTackled();
        _playerStartPosition = Owner.Position;
        Owner.RunTo(Ball.NormalizedPosition);
        Animator.SetTrigger("Idle");
        Animator.SetTrigger("Tackle");
    }

    public override void Execute()
    {
        if (Owner.IsBallWithinControllableDistance())
        {
            Owner.PlaceBallInfronOfMe();
            Ball.Trap();
        }

        _slideTime += Time.Delta;
        if (!_hasReachedTarget && (Vector3.Distance(_playerStartPosition, Owner.Position) >= SlideDistance || _slideTime >= LongestSlide))
        {
            _hasReachedTarget = true;
            Movement.Halt();
            Animator.SetTrigger("ExitStartTackle");
        }

        // The pause starts to run only after the animation has ended, because the first test cuts
        // the second short.
        if (!_hasExitedFinishTackleState || (_waitTime -= Time.Delta) > 0) return;

        Owner.Invoke_OnControlBall();
        Machine.ChangeState<ControlBallMainState>();
    }

    public override void Exit()
    {
        base.Exit();
        // If another player has become Tackler meanwhile, his mark is left in place.
        if (Ball.Tackler == Owner) Ball.Tackler = null;
        Movement.Halt();
        Animator.ResetTrigger("ExitStartTackle");
        Animator.ResetTrigger("Idle");
        Animator.ResetTrigger("Tackle");
    }
}
