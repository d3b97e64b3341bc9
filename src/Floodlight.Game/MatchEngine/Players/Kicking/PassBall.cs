/*
 * Starts the animation for the chosen pass type, makes the pass on contact if the ball is still
 * free, and goes to RecoverFromKick either way.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Players.Kicking;

/// <summary>Swings at the ball, and passes it when his foot gets there.</summary>
public sealed class PassBall : ContactState
{
    public override void Enter()
    {
        base.Enter();
        Owner.StartPassAnimation(Owner.Pass!.PassType);
    }

    public override void Exit()
    {
        base.Exit();
        Owner.EndPassAnimation();
    }

    protected override void OnContact()
    {
        // Recorded even when the ball has gone and no pass is made.
        Owner.PrevPassReceiver = Owner.Pass!.Receiver;
        if (IsBallThereToKick) Owner.MakePass(Owner.Pass);
        Machine.ChangeState<RecoverFromKick>();
    }
}
