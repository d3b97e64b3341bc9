/*
 * Leads from RotateToFaceTarget through CheckKickType to PassBall or ShootBall, and then to
 * RecoverFromKick, which leaves the role for GoToHomeMainState.
 */
namespace Floodlight.Game.MatchEngine.Players.Kicking;

/// <summary>Carries out the pass or shot that he has decided on.</summary>
public sealed class KickBallMainState : InFieldRole
{
    public override void AddStates()
    {
        AddState<CheckKickType>();
        AddState<PassBall>();
        AddState<RecoverFromKick>();
        AddState<RotateToFaceTarget>();
        AddState<ShootBall>();
        SetInitialState<RotateToFaceTarget>();
    }

    public override void Enter()
    {
        Ball.Trap();
        Owner.Team?.ControllingPlayer = Owner;
        Owner.Animator.SetTrigger("Idle");
        base.Enter();
    }

    public override void Exit()
    {
        base.Exit();
        Owner.Team?.Relieve(Owner);
        // Clears the trigger set in Enter, so that an unused one does not carry over into the next
        // role.
        Owner.Animator.ResetTrigger("Idle");
    }
}
