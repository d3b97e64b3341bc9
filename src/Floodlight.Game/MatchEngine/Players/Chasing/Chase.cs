using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Controlling;
using Floodlight.Game.MatchEngine.Players.Tackling;

namespace Floodlight.Game.MatchEngine.Players.Chasing;

/// <summary>What both kinds of chase do on reaching the ball.</summary>
public abstract class Chase : PlayerState
{
    /// <summary>Tackles whoever has the ball at his feet, or takes it if it is loose. He leaves it to a team-mate or a tackler.</summary>
    protected void TakeControlOfBall(bool canTackle)
    {
        if (Ball.Tackler != null) return;

        if (Ball.CurrentOwner is { } owner && owner.IsBallWithinControllableDistance())
        {
            if (canTackle && (owner.Team == null || owner.Team != Owner.Team)) SuperMachine.ChangeState<TackleMainState>();
        }
        else if (Owner.IsBallWithinControllableDistance())
        {
            SuperMachine.ChangeState<ControlBallMainState>();
        }
    }
}
