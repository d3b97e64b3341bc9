/*
 * Gives Announcement its text and three seconds, then sends the MatchOn machine, not its own, to
 * wait for the goal kick.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Referee.Restarts;

namespace Floodlight.Game.MatchEngine.Flow.Referee.Stoppages;

/// <summary>Announces a goal kick.</summary>
public sealed class BroadcastGoalKick() : Announcement(seconds: 3)
{
    protected override string Message => "Goal Kick";

    protected override void OnTimeUp() => MatchOn.ChangeState<WaitForGoalKickToComplete>();
}
