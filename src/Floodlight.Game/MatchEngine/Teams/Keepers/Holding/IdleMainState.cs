/*
 * Runs the time after a save: CheckIfHasBall chooses on entry between HoldBall and
 * CheckIfIHaveToTendGoal, while this role sets the idle pose and stops the steering.
 */
namespace Floodlight.Game.MatchEngine.Teams.Keepers.Holding;

/// <summary>Stands after a save, with the ball or without.</summary>
public sealed class IdleMainState : KeeperRole
{
    public override void AddStates()
    {
        AddState<CheckIfHasBall>();
        AddState<CheckIfIHaveToTendGoal>();
        AddState<HoldBall>();
        SetInitialState<CheckIfHasBall>();
    }

    public override void Enter()
    {
        base.Enter();
        Owner.Animator.SetBool("HasBall", Owner.HasBall);
        Owner.Animator.SetTrigger("Idle");
        Owner.RPGMovement.SetSteeringOff();
    }

    public override void Exit()
    {
        base.Exit();
        // A trigger not yet consumed would otherwise fire during the next role.
        Owner.Animator.ResetTrigger("Idle");
    }
}
