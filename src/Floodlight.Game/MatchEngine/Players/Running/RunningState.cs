using System.Numerics;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Platform.Animation;

namespace Floodlight.Game.MatchEngine.Players.Running;

/// <summary>Runs to a point, and changes to another state on arrival.</summary>
public abstract class RunningState<TArrived> : PlayerState where TArrived : IState
{
    public Vector3 SteeringTarget { get; set; }
    public bool IsSprinting { get; set; }

    public override void Enter()
    {
        base.Enter();
        Owner.RunTo(SteeringTarget);
        Animator.SetTrigger("Move");
    }

    public override void Execute()
    {
        // Aimed anew each frame: a nudge from another player would make him miss a point this small.
        if (Owner.IsAtTarget(SteeringTarget)) Machine.ChangeState<TArrived>();
        else Movement.HeadFor(SteeringTarget);
        Owner.ShowPace(IsSprinting);
    }

    public override void Exit()
    {
        base.Exit();
        Movement.Halt();
        Owner.EndRunAnimation();
    }
}
