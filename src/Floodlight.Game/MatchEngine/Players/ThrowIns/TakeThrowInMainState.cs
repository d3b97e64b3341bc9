using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Players.ThrowIns;

/// <summary>Takes a throw-in. Only his team ends this state.</summary>
public sealed class TakeThrowInMainState : BHState<Player_T>
{
    public override void AddStates()
    {
        AddState<PrepareToTakeThrowIn>();
        AddState<AutomaticTakeThrow>();
        SetInitialState<PrepareToTakeThrowIn>();
    }

    public override void Exit()
    {
        base.Exit();
        Owner.Team?.Relieve(Owner);
        if (Ball_T.Instance.CurrentOwner != Owner) return;

        // Taken off the throw with the ball still over his head.
        Owner.Animator.SetTrigger("EndThrow");
        Ball_T.Instance.Disown(Owner);
        Ball_T.Instance.EnablePhysics();
    }
}
