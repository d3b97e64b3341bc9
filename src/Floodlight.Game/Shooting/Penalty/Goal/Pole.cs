/*
 * Passes contacts with objects tagged "Ball" to GoalDetermine, which ignores them outside a live
 * kick, while the sound plays either way.
 */
using Floodlight.Game.Shooting.Penalty.Keeper;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Penalty.Goal;

/// <summary>A post or the crossbar, which reports the ball's hits.</summary>
public sealed class Pole : Component, IContactBegan
{
    public Area _myPole;

    public void OnContactBegan(Collision collision)
    {
        if (collision.Object.Tag != "Ball") return;

        GoalDetermine.share.hitPole(_myPole, collision.Point);
        SoundManager.share?.playSoundSFX(SoundManager.SOUND_NAME.ball_hit_bar);
        // Zero cancels the keeper's hand weight, so he stops reaching after the rebound.
        GoalKeeper.share?._isTouchedTheBall = 0;
    }
}
