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

    /// <summary>The speed at which a rolling ball must start to arrive with another.</summary>
    public float FindPower(Vector3 from, Vector3 to, float finalVelocity) => Player_T.FindPower(from, to, finalVelocity, Friction);

    /// <summary>-1 when the ball would stop first.</summary>
    public float TimeToCoverDistance(Vector3 from, Vector3 to, float initialVelocity, bool factorInFriction = true) =>
        factorInFriction && Friction != 0
            ? Player_T.TimeToTarget(from, to, initialVelocity, Friction)
            : Player_T.TimeToTarget(from, to, initialVelocity);
}
