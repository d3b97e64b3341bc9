/*
 * Idles until Owner.OnInitialize fires, then moves its own machine on to InitMainState, where the
 * teams are set up.
 */
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Flow.Referee.SetUp;

/// <summary>Waits to be handed a match.</summary>
public sealed class WaitMainState : BState<MatchManager>
{
    protected override void Listen(Wiring wires) => wires.Join(ref Owner.OnInitialize, Machine.ChangeState<InitMainState>);
}
