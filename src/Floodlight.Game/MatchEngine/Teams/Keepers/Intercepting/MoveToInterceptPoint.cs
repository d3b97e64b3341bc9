/*
 * Runs the keeper to the interception point while watching for a catch. After CatchBall, the
 * inherited gathering takes over as soon as Owner.HasBall is true; if he arrives and no catch
 * follows, a short countdown sends him back to ProtectGoalMainState. The interception must already
 * be on InterceptShotMainState when this state is entered.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Teams.Keepers.Tending;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.Intercepting;

/// <summary>Runs across to the ball's line, and catches the ball if it passes within reach.</summary>
public sealed class MoveToInterceptPoint() : Gathering(layer: 1)
{
    const float ArrivalDistance = 0.3f;
    const float Patience = 0.5f;

    bool _isCountingDown;
    float _waitTime;

    Interception Interception => GetMachine<InterceptShotMainState>().Interception;

    public override void Enter()
    {
        base.Enter();
        (_isCountingDown, _waitTime, Owner.HasBall) = (false, Patience, false);
        // Passes the ground he can cover before the ball comes, so that only the rest counts as
        // stretch: at 4 m/s with 0.5 s left he covers 2 m, and a point 3 m away leaves 1 m.
        GetMachine<InterceptShotMainState>().ShowEffort(Owner.TendGoalSpeed * Interception.BallTime);
        Animator.SetTrigger("Scramble");
    }

    public override void Execute()
    {
        Owner.Position = Vector3.MoveTowards(Owner.Position, Interception.Point, Owner.TendGoalSpeed * Time.Delta);
        // Enter clears HasBall because this branch depends on it; a stale true would skip the
        // catch altogether.
        if (Owner.HasBall)
        {
            base.Execute();
        }
        else if (!Ball.Rigidbody.IsKinematic && Owner.IsBallWithinControllableDistance())
        {
            Owner.CatchBall();
            Animator.SetTrigger("CatchBall");
        }
        else if (_isCountingDown)
        {
            // The catch is tested before this branch, so a ball that comes within reach during the
            // half second of waiting is still taken.
            if ((_waitTime -= Time.Delta) <= 0) SuperMachine.ChangeState<ProtectGoalMainState>();
        }
        else if (Player_T.IsPositionWithinDistance(Owner.Position, Interception.Point, ArrivalDistance))
        {
            _isCountingDown = true;
            Animator.SetFloat("Turn", 0);
        }
    }
}
