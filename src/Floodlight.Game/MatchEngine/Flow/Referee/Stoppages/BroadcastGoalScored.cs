/*
 * Gives Announcement its text and three seconds, then sends the MatchOn machine to a kick-off,
 * which restarts play after a goal.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Referee.Restarts;

namespace Floodlight.Game.MatchEngine.Flow.Referee.Stoppages;

/// <summary>Announces a goal.</summary>
public sealed class BroadcastGoalScored() : Announcement(seconds: 3)
{
    protected override string Message => "Goal";

    protected override void OnTimeUp() => MatchOn.ChangeState<WaitForKickOffToComplete>();
}
