using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;

namespace Floodlight.Game.MatchEngine.Core.Balls;

// Kicks, and the predictions on which every decision rests.
public sealed partial class Ball_T
{
    /// <summary>The share of a ground pass's speed with which it hops.</summary>
    const float Hop = 0.015f;

    public void KickInDirection(Vector3 direction, float power)
    {
        Rigidbody.Velocity = direction.Normalized * power;
        OnBallLaunched?.Invoke(0, 0, Vector3.Zero, Vector3.Zero);
    }

    /// <summary>Along the ground.</summary>
    public void KickToPoint(Vector3 to, float power)
    {
        Rigidbody.Velocity = (to - NormalizedPosition).Normalized with { Y = Hop } * power;
        OnBallLaunched?.Invoke(0, power, NormalizedPosition, to);
    }

    /// <summary>A lob that covers the ground at <paramref name="power"/>. To a point straight above or below, it is just let go.</summary>
    public void LaunchToPoint(Vector3 final, float power)
    {
        var way = final - Position;
        var time = power > 0 ? way.Flat.Length() / power : 0;
        Rigidbody.Velocity = time > 1e-3f ? way / time - Vector3.Up * Dynamics.Gravity.Y * time / 2 : Vector3.Zero;
        OnBallLaunched?.Invoke(time, power, Position, final);
    }

    /// <summary>Under gravity, without friction.</summary>
    public Vector3 FuturePosition(float time) => Position + Rigidbody.Velocity * time + Vector3.Up * Dynamics.Gravity.Y * time * time / 2;

    /// <summary>
    /// Seconds until the ball, as it moves now, passes the point of its path nearest to <paramref name="point"/>: at its own
    /// speed in flight, slowed by its friction when it rolls. When it would stop short, the seconds until it stops.
    /// </summary>
    public float TimeToReach(Vector3 point)
    {
        var velocity = Rigidbody.Velocity;
        var speed = velocity.Flat.Length();
        if (speed < StillSpeed) return 0;

        var heading = velocity.Flat / speed;
        var passing = NormalizedPosition + heading * MathF.Max(0, Vector3.Dot(point.Flat - NormalizedPosition, heading));
        if (!IsRolling) return Vector3.Distance(NormalizedPosition, passing) / speed;

        var rolling = TimeToCoverDistance(NormalizedPosition, passing, speed);
        return rolling < 0 ? speed / -Friction : rolling;
    }

    /// <summary>It rises no higher than the ground's reach, so that its friction holds it all the way.</summary>
    bool IsRolling
    {
        get
        {
            var rising = MathF.Max(0, Rigidbody.Velocity.Y);
            return Position.Y + rising * rising / (2 * -Dynamics.Gravity.Y) < GroundReach;
        }
    }

    /// <summary>The speed at which a rolling ball must start to arrive with another.</summary>
    public float FindPower(Vector3 from, Vector3 to, float finalVelocity) => Player_T.FindPower(from, to, finalVelocity, Friction);

    /// <summary>-1 when the ball would stop first.</summary>
    public float TimeToCoverDistance(Vector3 from, Vector3 to, float initialVelocity, bool factorInFriction = true) =>
        factorInFriction && Friction != 0
            ? Player_T.TimeToTarget(from, to, initialVelocity, Friction)
            : Player_T.TimeToTarget(from, to, initialVelocity);
}
