/*
 * Wraps the two kinds of chase: ChooseChaseType picks one on entry, and either leaves through the
 * outer machine on reaching the ball.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.GoingHome;

namespace Floodlight.Game.MatchEngine.Players.Chasing;

/// <summary>Goes for the ball, until he has it or a team-mate is nearer.</summary>
public sealed class ChaseBallMainState : InFieldRole
{
    public override void AddStates()
    {
        AddState<AutomaticChase>();
        AddState<ChooseChaseType>();
        AddState<ManualChase>();
        SetInitialState<ChooseChaseType>();
    }

    public override void Enter()
    {
        base.Enter();
        Owner.Animator.SetTrigger("Move");
    }

    public override void ManualExecute()
    {
        base.ManualExecute();
        // Reported only while his team is in control, and skipped when nobody listens.
        if (Owner.IsTeamInControl) Owner.OnChaseBall?.Invoke(Owner);
    }

    public override void Exit()
    {
        base.Exit();
        // Stopped here rather than in the chases, so that whichever way the chase ends, no run
        // carries over into the next state.
        Owner.RPGMovement.Halt();
        Owner.EndRunAnimation();
    }

    protected override void Listen(Wiring wires)
    {
        base.Listen(wires);
        wires.Join(ref Owner.OnIsNoLongerClosestPlayerToBall, Machine.ChangeState<GoToHomeMainState>);
    }
}
