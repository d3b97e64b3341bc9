/*
 * Runs set-up in two steps: Initialize readies both teams, then WaitForMatchOnInstruction holds
 * until play is called for.
 */
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Flow.Referee.SetUp;

/// <summary>Gets the match ready to start.</summary>
public sealed class InitMainState : BHState<MatchManager>
{
    public override void AddStates()
    {
        AddState<Initialize>();
        AddState<WaitForMatchOnInstruction>();
        SetInitialState<Initialize>();
    }
}
