using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Core.Footballers;

/// <summary>Tells a player's animator how he really moves, so that his stride matches, and keeps his eyes on the ball.</summary>
public sealed class Bearing : Component
{
    /// <summary>Metres a second. Anything faster is a placement for a restart.</summary>
    const float FastestRun = 15;

    const float EaseTime = 0.07f;
    const float LookWeight = 0.7f;

    Player_T _player = null!;
    Vector3 _lastPosition;

    protected override void OnCreated() => (_player, _lastPosition) = (Object.Get<Player_T>(), Object.Position);

    protected override void OnFrame()
    {
        var (animator, seconds, position) = (_player.Animator, Time.Delta, _player.Position);
        var ball = Ball_T.Instance;
        var hasBall = _player.HasBall || (ball.CurrentOwner == _player && ball.Rigidbody.IsKinematic);
        if (!hasBall) animator.Ik.LookAt(ball.Position, LookWeight);
        if (seconds <= 0) return;

        var velocity = (position - _lastPosition) / seconds;
        _lastPosition = position;
        if (velocity.Length() > FastestRun) velocity = Vector3.Zero;
        animator.SetFloat("Speed", velocity.Length(), EaseTime, seconds);
        if (_player.IsInField) return;

        velocity = Object.DirectionToLocal(velocity);
        animator.SetFloat("Across", velocity.X, EaseTime, seconds);
        animator.SetFloat("Ahead", velocity.Z, EaseTime, seconds);
    }
}
