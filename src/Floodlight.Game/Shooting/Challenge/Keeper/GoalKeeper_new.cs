using Floodlight.Game.Shooting.Challenge.Shot;
using Floodlight.Game.Shooting.Penalty.Keeper;
using Floodlight.Platform.Physics;

namespace Floodlight.Game.Shooting.Challenge.Keeper;

/// <summary>The keeper of the penalty levels, who dives as the shoot-out's keeper does, at the challenge ball.</summary>
public sealed class GoalKeeper_new : DivingKeeper
{
    public static GoalKeeper_new? share { get; private set; }

    /// <summary>The ball touched the keeper during a live kick.</summary>
    public static event Action EventBallHitGK = () => { };

    protected override Body _ball => Shoot_new.share._ball;

    protected override void AnnounceTouch() => EventBallHitGK();

    protected override void OnCreated() => share = this;

    protected override void OnStarted()
    {
        base.OnStarted();
        Shoot_new.EventShoot += eventShootBegin;
    }
}
