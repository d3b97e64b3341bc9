/*
 * Announces the break for one second, then moves to HalfTime within the same stoppage, since play
 * does not restart yet.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Flow.Referee.Stoppages;

/// <summary>Announces half time.</summary>
public sealed class BroadcastHalfTimeStatus() : Announcement(seconds: 1)
{
    protected override string Message => "Half Time";

    protected override void OnTimeUp() => Machine.ChangeState<HalfTime>();
}
