using Floodlight.Platform.Animation;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.Chasing;

/// <summary>Scoops the ball up, off an opponent's feet if need be.</summary>
public sealed class GetBall() : Gathering(layer: 2)
{
    public override void Enter()
    {
        base.Enter();
        Ball.CurrentOwner?.Invoke_OnTackled();
        Owner.CatchBall();
        Animator.SetFloat("Forward", 0);
        Animator.SetFloat("Turn", 0);
        Animator.SetTrigger("ScoopBall");
    }
}
