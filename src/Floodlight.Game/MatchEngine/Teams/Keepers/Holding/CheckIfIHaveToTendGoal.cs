using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players;
using Floodlight.Game.MatchEngine.Teams.Keepers.Tending;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.Holding;

/// <summary>Goes back to his goal once the ball is near it.</summary>
public sealed class CheckIfIHaveToTendGoal : PlayerState
{
    public override void Execute()
    {
        if (Owner.IsBallPositionThreateningGoal()) SuperMachine.ChangeState<ProtectGoalMainState>();
    }
}
