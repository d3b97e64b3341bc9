/*
 * Decides on entry whether a jog will do, a sprint is needed or the point is out of reach. Once a
 * sprinter is too late, ManualExecute steers him after the ball until the state is entered again;
 * a jogger keeps his point.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Players.Running;
using Floodlight.Platform.Maths;

namespace Floodlight.Game.MatchEngine.Players.Receiving;

/// <summary>Runs to where the pass is going, or after the ball itself once he cannot get there in time.</summary>
public sealed class SteerToReceiveTarget : RunningState<WaitForBallAtReceiveTarget>
{
    const float Lead = 0.5f;

    bool _isNoLongeSteeringToTarget;
    float _speed;

    /// <summary>Seconds left in which to receive.</summary>
    public float BallTime { get; set; }

    bool IsTooLate => BallTime < Player_T.TimeToTarget(Owner.Position, SteeringTarget, _speed);

    public override void Enter()
    {
        _isNoLongeSteeringToTarget = false;
        IsSprinting = Player_T.TimeToTarget(Owner.Position, SteeringTarget, Owner.ActualJogSpeed) >= BallTime;
        if (IsSprinting)
        {
            // The random factor shortens the time allowed: with 0.5 drawn, 20 to cover in 4
            // seconds asks for 10, not 5.
            var needed = Vector3.Distance(Owner.Position, SteeringTarget) / (BallTime * Dice.Value);
            _speed = Scalar.Clamp(needed, Owner.ActualJogSpeed, Owner.ActualSprintSpeed);
            _isNoLongeSteeringToTarget = IsTooLate;
            if (!IsTooLate) Movement.Speed = _speed;
        }

        base.Enter();
    }

    public override void ManualExecute()
    {
        if (_isNoLongeSteeringToTarget)
        {
            var timeToBall = Player_T.TimeToTarget(Owner.Position, Ball.NormalizedPosition, _speed);
            // Aims ahead by half the ball's travel in the time he needs to reach it: at 6 a second
            // and 3 seconds, 9 ahead.
            SteeringTarget = (Ball.Position + Ball.Rigidbody.Velocity * timeToBall * Lead).Flat;
        }
        else if (IsSprinting)
        {
            _isNoLongeSteeringToTarget = IsTooLate;
        }
    }
}
