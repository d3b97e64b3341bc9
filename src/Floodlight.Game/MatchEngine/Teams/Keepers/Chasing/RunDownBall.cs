/*
 * Drives the keeper at the ball until he is too far from his goal mouth or has the ball in reach.
 * In reach, his own area decides between his hands and his feet, and a kick is prepared here but
 * struck in KickBallMainState.
 */
using Floodlight.Game.MatchEngine.Core.Kicks;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players;
using Floodlight.Game.MatchEngine.Teams.Keepers.GoingHome;
using Floodlight.Game.MatchEngine.Teams.Keepers.Kicking;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.Chasing;

/// <summary>Sprints to the ball: inside his area he picks it up, and outside it he passes or clears.</summary>
public sealed class RunDownBall : PlayerState
{
    const float LongestClearance = 40;

    public override void Enter()
    {
        base.Enter();
        Owner.SetPace(sprints: true);
        Owner.RunTo(Ball.Position);
        Animator.SetFloat("Forward", 1);
        Animator.SetFloat("Turn", 0);
        Animator.SetTrigger("TendGoal");
    }

    public override void Execute()
    {
        Movement.HeadFor(Ball.Position);
        // Tested before the ball, so a keeper who is too far out turns back even with the ball in
        // reach.
        if (Owner.IsTooFarFromGoalMouth())
        {
            SuperMachine.ChangeState<GoToHomeMainState>();
        }
        else if (Owner.IsBallWithinControllableDistance())
        {
            if (Owner.IsInsideMyTeamEighteenArea()) Machine.ChangeState<GetBall>();
            else KickAway();
        }
    }

    public override void Exit()
    {
        base.Exit();
        Movement.Halt();
        Animator.ResetTrigger("TendGoal");
    }

    void KickAway()
    {
        Ball.CurrentOwner?.Invoke_OnTackled();
        if (Owner.CanPass(out var pass))
        {
            (Owner.KickDecision, Owner.Pass) = (KickDecisions.Pass, pass);
        }
        else
        {
            // With both draws at 0.5, the power is 1.5 times the arrival velocity and the target
            // 40 * 0.5 = 20 ahead of him. The draws are separate, so a hard kick may have a near
            // target.
            var power = Owner.BallLongPassArriveVelocity * (1 + Dice.Value);
            var target = Owner.Position + Owner.Object.Forward * LongestClearance * Dice.Value;
            (Owner.KickDecision, Owner.Pass) = (KickDecisions.Clear, Owner.LobFromHere(target, power));
        }

        SuperMachine.ChangeState<KickBallMainState>();
    }
}
