/*
 * Moves the side up a little while its keeper holds the ball, and after the hold time tells him
 * once to play it. His own event, not the instruction, ends the state and starts the attack.
 */
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Teams.Keepers.Holding;
using Floodlight.Game.MatchEngine.Teams.OpenPlay;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Teams.CounterKicks;

/// <summary>Gives the players time to spread out, and then tells the keeper to play.</summary>
public sealed class AttackCounterKick : BState<Team_T>
{
    const float HoldTime = 3;
    const float PushUp = 0.15f;

    bool _hasSendMessage;
    float _waitTime;

    public override void Enter()
    {
        base.Enter();
        (_hasSendMessage, _waitTime) = (false, HoldTime);
        GetMachine<CounterKickMainState>().Regroup(PushUp);
    }

    public override void Execute()
    {
        // The time runs down first, on each frame. If the keeper is not yet standing idle when it
        // is up, the test is repeated until he is.
        if ((_waitTime -= Time.Delta) > 0 || _hasSendMessage || !Owner.GoalKeeper.GoalKeeperFSM.IsCurrentState<IdleMainState>()) return;

        _hasSendMessage = true;
        Owner.GoalKeeper.Invoke_OnInstructedToPutBallBackIntoPlay();
    }

    protected override void Listen(Wiring wires) =>
        wires.Join(ref Owner.GoalKeeper.OnPutBallBackIntoPlay, SuperMachine.ChangeState<AttackMainState>);
}
