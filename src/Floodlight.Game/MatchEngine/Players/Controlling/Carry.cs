using Floodlight.Game.MatchEngine.Core.Kicks;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Kicking;
using Floodlight.Platform.Animation;

namespace Floodlight.Game.MatchEngine.Players.Controlling;

/// <summary>What both kinds of control share: the run with the ball, and going over to a kick.</summary>
public abstract class Carry : PlayerState
{
    public override void Enter()
    {
        base.Enter();
        Animator.SetTrigger("Move");
    }

    protected void Kick(Pass_T pass)
    {
        (Owner.KickDecision, Owner.Pass) = (KickDecisions.Pass, pass);
        SuperMachine.ChangeState<KickBallMainState>();
    }

    protected void Kick(Shot_T shot)
    {
        (Owner.KickDecision, Owner.Shot) = (KickDecisions.Shot, shot);
        SuperMachine.ChangeState<KickBallMainState>();
    }
}
