/*
 * Gives Announcement its text and three seconds, then sends the MatchOn machine, not its own, to
 * wait for the throw-in.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Referee.Restarts;

namespace Floodlight.Game.MatchEngine.Flow.Referee.Stoppages;

/// <summary>Announces a throw-in.</summary>
public sealed class BroadcastThrowIn() : Announcement(seconds: 3)
{
    protected override string Message => "Throw In";

    protected override void OnTimeUp() => MatchOn.ChangeState<WaitForThrowInToComplete>();
}
