/*
 * Sets off the shooting animation on entry, shoots on contact if the ball is still free, and goes
 * to RecoverFromKick either way.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Platform.Animation;

namespace Floodlight.Game.MatchEngine.Players.Kicking;

/// <summary>Swings at the ball, and shoots when his foot gets there.</summary>
public sealed class ShootBall : ContactState
{
    public override void Enter()
    {
        base.Enter();
        Animator.SetBool("IsShortPass", true);
        Animator.SetTrigger("ShootBall");
    }

    public override void Exit()
    {
        base.Exit();
        // Clears a trigger that was not used up, so that it cannot set off a later swing.
        Animator.ResetTrigger("ShootBall");
    }

    protected override void OnContact()
    {
        if (IsBallThereToKick) Owner.MakeShot(Owner.Shot!);
        Machine.ChangeState<RecoverFromKick>();
    }
}
