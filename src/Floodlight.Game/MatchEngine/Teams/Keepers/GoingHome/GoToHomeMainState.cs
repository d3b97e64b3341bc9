/*
 * Holds the keeper at his home place through two inner states, one walking there and one waiting,
 * while this outer one shows his footwork. It gives way to guarding the goal when his team is no
 * longer in control, and to chasing when he is named closest to the ball.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Teams.Keepers.Chasing;
using Floodlight.Game.MatchEngine.Teams.Keepers.Tending;
using Floodlight.Platform.Maths;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.GoingHome;

/// <summary>Keeps his place in the formation while his team has the ball.</summary>
public sealed class GoToHomeMainState : KeeperRole
{
    public override void AddStates()
    {
        AddState<SteerToHome>();
        AddState<WaitAtHome>();
        SetInitialState<SteerToHome>();
    }

    public override void Enter()
    {
        base.Enter();
        Owner.Animator.SetTrigger("TendGoal");
    }

    public override void Execute()
    {
        base.Execute();
        var way = Owner.RPGMovement.Steer ? Owner.Object.DirectionToLocal(Owner.RPGMovement.MovementDirection).Normalized : Vector3.Zero;
        // Only the signs count: a local way of (0.6, 0, -0.8) gives 1 and -1, and standing still
        // gives 0 and 0.
        Owner.ShowFootwork(MathF.Sign(way.X), MathF.Sign(way.Z));
    }

    public override void ManualExecute()
    {
        base.ManualExecute();
        if (!Owner.IsTeamInControl) Machine.ChangeState<ProtectGoalMainState>();
    }

    public override void Exit()
    {
        base.Exit();
        Owner.Animator.ResetTrigger("TendGoal");
    }

    protected override void Listen(Wiring wires)
    {
        base.Listen(wires);
        wires.Join(ref Owner.OnBecameTheClosestPlayerToBall, Machine.ChangeState<ChaseBallMainState>);
    }
}
