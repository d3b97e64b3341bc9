/*
 * Starts the pass animation on entry, plays Owner.Pass at the moment of contact, and then moves to
 * RecoverFromKick. Owner.Pass must be set beforehand, since both steps read it.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Kicking;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.Kicking;

/// <summary>Kicks at once, whichever way he faces.</summary>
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
        Owner.MakePass(Owner.Pass!);
        Machine.ChangeState<RecoverFromKick>();
    }
}
