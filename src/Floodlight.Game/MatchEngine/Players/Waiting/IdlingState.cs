using Floodlight.Platform.Animation;

namespace Floodlight.Game.MatchEngine.Players.Waiting;

/// <summary>A state in which the player is shown standing.</summary>
public abstract class IdlingState : PlayerState
{
    public override void Enter()
    {
        base.Enter();
        Animator.SetTrigger("Idle");
    }

    public override void Exit()
    {
        base.Exit();
        Animator.ResetTrigger("Idle");
    }
}
