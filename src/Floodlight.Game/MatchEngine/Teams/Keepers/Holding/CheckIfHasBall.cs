using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.Holding;

/// <summary>Sees whether he has come up with the ball.</summary>
public sealed class CheckIfHasBall : PlayerState
{
    public override void Enter()
    {
        if (Owner.HasBall) Machine.ChangeState<HoldBall>();
        else Machine.ChangeState<CheckIfIHaveToTendGoal>();
    }
}
