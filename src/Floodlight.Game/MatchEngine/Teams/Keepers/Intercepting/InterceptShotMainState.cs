using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Platform.Timing;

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
        Owner.Animator.ResetTrigger("Exit");
        base.Enter();
    }

    public override void Execute()
    {
        Owner.Animator.SetFloat("TimeToBall", Owner.Animator.GetFloat("TimeToBall") - Time.Delta);
        base.Execute();
    }

    /// <summary>Tells the animator when the ball comes, and how far short of it his feet will be, so that it can time a leap.</summary>
    public void ShowEffort(float groundCovered)
    {
        var animator = Owner.Animator;
        animator.SetFloat("Turn", Interception.Turn);
        animator.SetFloat("Height", Interception.Height);
        animator.SetFloat("TimeToBall", Interception.BallTime);
        animator.SetFloat("Stretch", Interception.Turn * MathF.Max(0, Vector3.Distance(Owner.Position, Interception.Point) - groundCovered));
    }

    public override void Exit()
    {
        base.Exit();
        Owner.RPGMovement.Halt();
        Owner.Animator.ResetTrigger("Scramble");
        Owner.Animator.SetTrigger("Exit");
    }
}
