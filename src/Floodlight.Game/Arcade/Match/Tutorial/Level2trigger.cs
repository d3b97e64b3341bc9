/*
 * Once the tagged tutorial runner arrives, it stops him, frees the ball, stands it at this
 * object's own position and rotation, and starts the controller's timed shot offer.
 */
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Match.Tutorial;

/// <summary>A trigger on the runner's path, where he leaves the ball for the shot.</summary>
public sealed class Level2trigger : Component, ITriggerEntered
{
    const float PraiseSeconds = 3.5f;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag != ArcadeTags.TutorialRunner || FootballGameController.Instance is not { } tutorial) return;

        tutorial.shootButton.Object.Active = tutorial.PlayerMove = false;
        // Detached before it is placed, so the runner's movement no longer carries it.
        tutorial.football.SetParent(null);
        (tutorial.football.Position, tutorial.football.Rotation) = (Object.Position, Object.Rotation);
        Run(tutorial.OfferShotAfter(PraiseSeconds));
    }
}
