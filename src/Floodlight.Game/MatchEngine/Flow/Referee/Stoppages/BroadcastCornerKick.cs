/*
 * Gives Announcement its text and three seconds, then sends the MatchOn machine, not its own, to
 * wait for the corner.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Referee.Restarts;

namespace Floodlight.Game.MatchEngine.Flow.Referee.Stoppages;

/// <summary>Announces a corner.</summary>
public sealed class BroadcastCornerKick() : Announcement(seconds: 3)
{
    protected override string Message => "Corner Kick";

    protected override void OnTimeUp() => MatchOn.ChangeState<WaitForCornerKickToComplete>();
}
