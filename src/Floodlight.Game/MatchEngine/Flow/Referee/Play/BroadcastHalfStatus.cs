/*
 * Announces the half for a second and then moves on to the kick-off.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Referee.Restarts;

namespace Floodlight.Game.MatchEngine.Flow.Referee.Play;

/// <summary>Announces the half.</summary>
public sealed class BroadcastHalfStatus() : Announcement(seconds: 1)
{
    /// <summary>
    /// Any number other than 1 reads as the second half.
    /// </summary>
    protected override string Message => Owner.CurrentHalf == 1 ? "First Half" : "Second Half";

    protected override void OnTimeUp() => MatchOn.ChangeState<WaitForKickOffToComplete>();
}
