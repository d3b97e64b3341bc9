/*
 * Routes a stoppage as soon as it is entered, turning Owner.MatchStatus into the announcement that
 * fits, or into the end of the match.
 */
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Flow.Referee.Stoppages;

/// <summary>Goes on by the reason for the stoppage.</summary>
public sealed class CheckNextMatchStatus : BState<MatchManager>
{
    bool IsLevelInNormalTime => Owner.CurrGameTime == GameTimeEnum.NormalTime && Owner.TeamAway.Goals == Owner.TeamHome.Goals;

    public override void Enter()
    {
        switch (Owner.MatchStatus)
        {
            case MatchStatuses.CornerKick: Machine.ChangeState<BroadcastCornerKick>(); break;
            case MatchStatuses.GoalKick: Machine.ChangeState<BroadcastGoalKick>(); break;
            case MatchStatuses.GoalScored: Machine.ChangeState<BroadcastGoalScored>(); break;
            case MatchStatuses.ThrowIn: Machine.ChangeState<BroadcastThrowIn>(); break;
            // The order of these three cases matters: a first half must be caught before the score
            // is looked at. After a second half, 1-1 in normal time leads towards extra time,
            // while 2-1, or 1-1 in extra time, ends the match.
            case MatchStatuses.HalfExhausted when Owner.CurrentHalf == 1: Machine.ChangeState<BroadcastHalfTimeStatus>(); break;
            case MatchStatuses.HalfExhausted when IsLevelInNormalTime: Machine.ChangeState<BroadcastNormalTimeIsOver>(); break;
            case MatchStatuses.HalfExhausted: Machine.ChangeState<TriggerMatchOver>(); break;
        }
    }
}
