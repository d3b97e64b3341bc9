/*
 * Checks on each Execute whether the player is still at home, and lets ManualExecute send him to
 * SteerToHome once a random delay is used up.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Waiting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Players.GoingHome;

/// <summary>Stands at home; once that has moved away, he dawdles a moment and follows.</summary>
public sealed class WaitAtHome : WatchingState
{
    bool _isAtTarget;
    float _randomWaitTime;

    public override void Enter()
    {
        base.Enter();
        _randomWaitTime = Dice.Value * Owner.Speed;
    }

    public override void Execute()
    {
        _isAtTarget = Owner.IsAtTarget(Owner.HomePosition.Position);
        // Time away adds up and is not refilled on his return: a delay of 2 is spent by two
        // absences of 1 second.
        if (!_isAtTarget) _randomWaitTime -= Time.Delta;
        base.Execute();
    }

    public override void ManualExecute()
    {
        if (!_isAtTarget && _randomWaitTime <= 0) Machine.ChangeState<SteerToHome>();
    }
}
