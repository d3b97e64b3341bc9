/*
 * Registers the four top-level phases of a match and starts in the waiting one. MatchOnMainState
 * is a machine of its own, holding the states of play, stoppages and restarts.
 */
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Referee.SetUp;

namespace Floodlight.Game.MatchEngine.Flow.Referee;

/// <summary>The referee of one match.</summary>
public sealed class MatchManagerFSM : MonoFSM<MatchManager>
{
    public override void AddStates()
    {
        AddState<InitMainState>();
        AddState<MatchOnMainState>();
        AddState<MatchOverMainState>();
        AddState<WaitMainState>();
        SetInitialState<WaitMainState>();
    }
}
