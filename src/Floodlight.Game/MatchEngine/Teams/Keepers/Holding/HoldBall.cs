/*
 * Keeps the ball in the keeper's hands tick by tick until OnInstructedToPutBallBackIntoPlay moves
 * the outer machine on. If he starts within the goal mouth, the first tick fixes a point ahead of
 * him, and later ticks walk him towards it until he is outside the radius.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players;
using Floodlight.Game.MatchEngine.Teams.Keepers.PuttingBack;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.Holding;

/// <summary>Holds the ball until he is told to play it, and carries it out of his goal mouth meanwhile.</summary>
public sealed class HoldBall : PlayerState
{
    const float WalkOut = 5;

    /// <summary>Metres from the middle of the goal.</summary>
    const float GoalMouthRadius = 4.15f;

    /// <summary>
    /// Only Enter clears this, so the walk's target is chosen once per hold and not pushed further
    /// away on each tick.
    /// </summary>
    bool _isSteering;
    Vector3 _steeringTarget;

    public override void Enter()
    {
        base.Enter();
        _isSteering = false;
    }

    public override void Execute()
    {
        var goal = Owner.TeamGoal;
        var isInGoalMouth = Player_T.IsPositionWithinDistance(goal.Position, Owner.Position, GoalMouthRadius);
        // A keeper 1 m straight out from the goal's middle gets a target 6 m out, but the walk
        // ends once he is more than 4.15 m away.
        if (isInGoalMouth && !_isSteering)
        {
            (_isSteering, _steeringTarget) = (true, Owner.Position + goal.Object.Forward * WalkOut);
            Animator.SetFloat("Forward", 0.95f);
            Animator.SetFloat("Turn", 0);
            SwapTrigger("Idle", "TendGoal");
        }
        else if (isInGoalMouth)
        {
            Owner.Position = Vector3.MoveTowards(Owner.Position, _steeringTarget, Owner.ActualJogSpeed * Time.Delta);
        }
        else if (_isSteering)
        {
            // Reached only by a keeper who had to walk; one who was outside the goal mouth from
            // the start keeps the idle pose set by IdleMainState.
            SwapTrigger("TendGoal", "Idle");
        }

        (Ball.Position, Ball.Object.Rotation) = (Owner.BallRightHand.Position, Owner.BallLeftHand.Rotation);
    }

    protected override void Listen(Wiring wires) =>
        wires.Join(ref Owner.OnInstructedToPutBallBackIntoPlay, SuperMachine.ChangeState<PutBallBackIntoPlayMainState>);

    void SwapTrigger(string old, string next)
    {
        Animator.ResetTrigger(old);
        Animator.SetTrigger(next);
    }
}
