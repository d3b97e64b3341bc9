/*
 * Draws a random pause on entry and counts it down on each Execute, then changes to TFind, the
 * state that the attacking and defending subclasses each fill in.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Waiting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Players.Corners;

/// <summary>Stands for a moment, turned to the ball, before he chooses again.</summary>
public abstract class WaitAtCornerKickPoint<TFind> : IdlingState where TFind : IState
{
    float _waitTime;

    public override void Enter()
    {
        base.Enter();
        _waitTime = Dice.Range(0.1f, 1);
        Movement.TurnOnTheSpot();
        // The position is handed over on entry only; Execute does not renew it.
        Movement.SetRotateFacePosition(Ball.Position);
    }

    public override void Execute()
    {
        if ((_waitTime -= Time.Delta) <= 0) Machine.ChangeState<TFind>();
    }
}
