/*
 * Holds the states of a stoppage, from its announcement to the restart or the final whistle.
 * CheckNextMatchStatus comes first and picks the branch from the match status; the breaks between
 * halves wait here for a word from outside.
 */
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;

namespace Floodlight.Game.MatchEngine.Flow.Referee.Stoppages;

/// <summary>A stoppage: its reason is announced, and then both teams are stopped.</summary>
public sealed class MatchStoppedMainState : BHState<MatchManager>
{
    public override void AddStates()
    {
        AddState<BroadcastCornerKick>();
        AddState<BroadcastGoalKick>();
        AddState<BroadcastGoalScored>();
        AddState<BroadcastHalfTimeStatus>();
        AddState<BroadcastNormalTimeIsOver>();
        AddState<BroadcastThrowIn>();
        AddState<CheckNextMatchStatus>();
        AddState<HalfTime>();
        AddState<NormalTimeOver>();
        AddState<SwitchSides>();
        AddState<TriggerMatchOver>();
        SetInitialState<CheckNextMatchStatus>();
    }

    public override void Enter()
    {
        base.Enter();
        // Raised after base.Enter, so listeners hear of the stop once the base class has done its
        // entry work.
        ActionUtility.Invoke_Action(Owner.OnStopMatch);
    }
}
