/*
 * Announces a level score for one second, then moves to NormalTimeOver within the same stoppage to
 * wait for extra time.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Flow.Referee.Stoppages;

/// <summary>Announces that normal time has ended level.</summary>
public sealed class BroadcastNormalTimeIsOver() : Announcement(seconds: 1)
{
    protected override string Message => "Normal Time Over";

    protected override void OnTimeUp() => Machine.ChangeState<NormalTimeOver>();
}
