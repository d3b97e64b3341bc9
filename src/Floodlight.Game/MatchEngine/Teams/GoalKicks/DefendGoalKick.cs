using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Teams.OpenPlay;

namespace Floodlight.Game.MatchEngine.Teams.GoalKicks;

/// <summary>Defends once the opponents have taken their goal kick.</summary>
public sealed class DefendGoalKick : BState<Team_T>
{
    protected override void Listen(Wiring wires) => wires.Join(ref Owner.Opponent.OnTakeGoalKick, SuperMachine.ChangeState<DefendMainState>);
}
