using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Referee.Play;
using Floodlight.Game.MatchEngine.Flow.Referee.Restarts;
using Floodlight.Game.MatchEngine.Flow.Referee.Stoppages;

namespace Floodlight.Game.MatchEngine.Flow.Referee;

/// <summary>The match, from the first announcement to the last whistle.</summary>
public sealed class MatchOnMainState : BHState<MatchManager>
{
    public override void AddStates()
    {
        AddState<BroadcastHalfStatus>();
        AddState<BroadcastMatchStatus>();
        AddState<ExhaustHalf>();
        AddState<MatchStoppedMainState>();
        AddState<MatchPausedMainState>();
        AddState<WaitForCornerKickToComplete>();
        AddState<WaitForGoalKickToComplete>();
        AddState<WaitForKickOffToComplete>();
        AddState<WaitForThrowInToComplete>();
        SetInitialState<BroadcastMatchStatus>();
    }

    /// <summary>The relays stay, since the last stop message goes out after this state has been left.</summary>
    public override void Enter()
    {
        base.Enter();
        foreach (var team in Owner.Teams) Owner.OnStopMatch += team.Invoke_OnMessagedToStop;
    }
}
