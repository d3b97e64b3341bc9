using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.Intercepting;

/// <summary>Goes for a shot. He hears no instruction until that is over.</summary>
public sealed class InterceptShotMainState : BHState<Player_T>
{
    /// <summary>Worked out on each entry.</summary>
    public Interception Interception { get; set; }

    public override void AddStates()
    {
        AddState<CheckIfIShouldDiveOrMoveToInterceptPoint>();
        AddState<DiveToInterceptPoint>();
        AddState<MoveToInterceptPoint>();
        SetInitialState<CheckIfIShouldDiveOrMoveToInterceptPoint>();
    }

    /// <summary>The sub-states place him themselves; a step left over from tending goal would drag him off the ball's line for good.</summary>
    public override void Enter()
    {
        Owner.RPGMovement.SetSteeringOff();
        base.Enter();
    }

    public override void Exit()
    {
        base.Exit();
        Owner.RPGMovement.Halt();
    }
}
