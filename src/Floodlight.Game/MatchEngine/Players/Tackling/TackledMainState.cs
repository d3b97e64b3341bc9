/*
 * Plays a knock-down in stages. Enter fires the fall and shows the health widget, Execute drains
 * the stun timer into the meter and then fires the get-up trigger, and the end of the get-up
 * animation sends the player to GoToHomeMainState. The timer and its flag are reset on entry, so
 * the next tackle starts afresh.
 */
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.GoingHome;
using Floodlight.Game.MatchEngine.Players.Waiting;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Players.Tackling;

/// <summary>Lies stunned, gets up, and goes home.</summary>
public sealed class TackledMainState : IdlingState
{
    const float StunTime = 1;

    bool _hasExitedStartTackledState;
    float _currWaitTime;

    public override void Initialize()
    {
        base.Initialize();
        // Hooked here and not in Enter, where every tackle would add one more handler.
        Animator.Behaviour<FinishTackledAnimBehaviour>().OnExit += () =>
        {
            // His team may have given him another part while he was down.
            if (Machine.CurrentState == this) Machine.ChangeState<GoToHomeMainState>();
        };
    }

    public override void Enter()
    {
        base.Enter();
        (_currWaitTime, _hasExitedStartTackledState) = (StunTime, false);
        Animator.SetTrigger("Tackled");
        Owner.PlayerHealthInfoWidget.Root.Active = true;
    }

    public override void Execute()
    {
        if (_hasExitedStartTackledState) return;

        // Drawn before the subtraction, so the meter starts full: with 0.25 s frames it shows 1,
        // 0.75, 0.5 and 0.25, and the fourth call fires the trigger.
        Owner.PlayerHealthInfoWidget.Meter.FillAmount = _currWaitTime / StunTime;
        _hasExitedStartTackledState = (_currWaitTime -= Time.Delta) <= 0;
        if (_hasExitedStartTackledState) Animator.SetTrigger("ExitStartTackled");
    }

    public override void Exit()
    {
        base.Exit();
        Animator.ResetTrigger("Tackled");
        Owner.PlayerHealthInfoWidget.Root.Active = false;
    }
}
