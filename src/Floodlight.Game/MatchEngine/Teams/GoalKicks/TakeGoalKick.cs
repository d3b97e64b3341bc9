/*
 * Waits out the delay, starts the keeper's own goal-kick state, and turns the side to attack when
 * his event says the ball is away.
 */
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Teams.Keepers.GoalKicks;
using Floodlight.Game.MatchEngine.Teams.OpenPlay;

namespace Floodlight.Game.MatchEngine.Teams.GoalKicks;

/// <summary>Sets the keeper to the kick, and attacks once he has taken it.</summary>
public sealed class TakeGoalKick : TimedState<Team_T>
{
    /// <summary>
    /// Set by PrepareForGoalKick before it changes to this state, because Listen reads it.
    /// </summary>
    public TeamPlayer ControllingPlayer { get; set; } = null!;

    protected override float Delay => 1;

    protected override void OnTimeUp() => ControllingPlayer.Player.GoalKeeperFSM.ChangeState<TakeGoalKickMainState>();

    protected override void Listen(Wiring wires) => wires.Join(ref ControllingPlayer.Player.OnTakeGoalKick, Report);

    void Report()
    {
        // The side is told to attack before the team's event lets the opponents go on to defend.
        SuperMachine.ChangeState<AttackMainState>();
        ActionUtility.Invoke_Action(Owner.OnTakeGoalKick);
    }
}
