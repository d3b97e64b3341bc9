/*
 * Ends the match on entry by moving the outer machine to MatchOverMainState, which lies outside
 * the stoppage's own states.
 */
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Flow.Referee.Stoppages;

/// <summary>Ends the match.</summary>
public sealed class TriggerMatchOver : BState<MatchManager>
{
    public override void Enter() => SuperMachine.ChangeState<MatchOverMainState>();
}
