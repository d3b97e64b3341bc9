using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Platform.Physics;

namespace Floodlight.Game.Shooting.Penalty.Keeper;

/// <summary>The shoot-out's one keeper, who stands in goal for both sides.</summary>
public sealed class GoalKeeper : DivingKeeper
{
    public static GoalKeeper share { get; private set; } = null!;

    /// <summary>The ball touched the keeper during a live kick.</summary>
    public static event Action EventBallHitGK = () => { };

    protected override Body _ball => Shoot.share._ball;

    protected override void AnnounceTouch() => EventBallHitGK();

    protected override void OnCreated() => share = this;

    protected override void OnStarted()
    {
        base.OnStarted();
        Shoot.EventShoot += eventShootBegin;
    }
}
