/*
 * Opens the match phase with a one-second announcement of the period, and hands over to the
 * announcement of the half.
 */
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Flow.Referee.Play;

/// <summary>Announces normal or extra time.</summary>
public sealed class BroadcastMatchStatus() : Announcement(seconds: 1)
{
    protected override string Message => Owner.CurrGameTime == GameTimeEnum.NormalTime ? "Normal Time" : "Extra Time";

    protected override void OnTimeUp() => MatchOn.ChangeState<BroadcastHalfStatus>();
}
