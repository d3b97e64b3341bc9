using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Challenge.Shot;

/// <summary>Takes the animation event of the kicker's foot meeting the ball.</summary>
public sealed class KickerData : Component
{
    public void Kick() => Shoot_new.share.ShootBall();
}
