/*
 * Stops time by setting the global scale to 0 and, once resumed, returns to ExhaustHalf.
 */
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Flow.Referee.Play;

/// <summary>Holds time still until the match is resumed.</summary>
public sealed class MatchPausedMainState : BState<MatchManager>
{
    public override void Enter()
    {
        base.Enter();
        Time.Scale = 0;
    }

    public override void Exit()
    {
        // The scale returns to 1, whatever it was before the pause, and does so before the exit
        // event, so listeners there find time running.
        Time.Scale = 1;
        Log.Info("TIME SCALE 13");
        base.Exit();
        ActionUtility.Invoke_Action(Owner.OnExitMatchPausedState);
    }

    protected override void Listen(Wiring wires) => wires.Join(ref Owner.OnExitMatchPaused, Machine.ChangeState<ExhaustHalf>);
}
