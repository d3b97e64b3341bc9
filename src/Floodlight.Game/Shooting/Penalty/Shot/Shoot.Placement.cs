using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Penalty.Shot;

public partial class Shoot
{
    const float RestingHeight = 0.16f;
    const float _distanceMinX = -7, _distanceMaxX = 7, _distanceMaxZ = 17;
    const float TrailPauseSeconds = 0.1f, TrailSeconds = 1;

    /// <summary>The nearest spot, in metres from the goal line.</summary>
    public float _distanceMinZ = 15;

    /// <summary>The computer's forward speed from the nearest spot and from the farthest.</summary>
    public float _speedMin = 18, _speedMax = 30;

    public static event Action<float> EventChangeBallX = _ => { }, EventChangeBallZ = _ => { }, EventChangeSpeedZ = _ => { };

    /// <summary>The ball has been placed for a new kick.</summary>
    public static event Action EventDidPrepareNewTurn = () => { };

    public float _ballPostitionX { get; private set; }
    public float _ballPostitionZ { get; private set; } = -22;

    protected float _zVelocityForAIHit { get; private set; } = 24;

    /// <summary>Places the ball on a random spot.</summary>
    public virtual void reset() => reset(-Dice.Range(_distanceMinX, _distanceMaxX), -Dice.Range(_distanceMinZ, _distanceMaxZ));

    public virtual void reset(float x, float z) => Place(new Vector3(x, RestingHeight, z));

    public virtual void reset(SceneObject ballPosition) => Place(ballPosition.Position);

    /// <summary>The farthest spot, in metres from the goal line, where the forward speed reaches its most.</summary>
    protected virtual float FarthestSpot => _distanceMaxZ;

    protected void Place(Vector3 spot)
    {
        _effect.Duration = 0;
        After(TrailPauseSeconds, enableEffect);
        EventChangeBallX(_ballPostitionX = spot.X);
        EventChangeBallZ(_ballPostitionZ = spot.Z);
        _isShooting = _canControlBall = true;

        _ball.Stop();
        Object.LocalRotation = Quaternion.Identity;
        _ballParent.Forward = -spot.Flat;
        Object.Position = spot;
        _ballTarget.Position = _ballTarget.Position with { X = 0 };

        var remoteness = Scalar.InverseLerp(_distanceMinZ, FarthestSpot, MathF.Abs(Object.LocalPosition.Z));
        EventChangeSpeedZ(_zVelocityForAIHit = Scalar.Lerp(_speedMin, _speedMax, remoteness));
        EventDidPrepareNewTurn();
    }

    void enableEffect() => _effect.Duration = TrailSeconds;
}
