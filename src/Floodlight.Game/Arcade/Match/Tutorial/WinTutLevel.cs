/*
 * The ball's entry starts one timed sequence, Win, which plays the win sound, shows the goal
 * picture, then opens the panel and stores the tutorial's flag.
 */
using Floodlight.Game.App.Progress;
using Floodlight.Game.Arcade.Match.Actors;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Arcade.Match.Tutorial;

/// <summary>The trigger in the tutorial's goal: it celebrates, and then opens the win panel.</summary>
public sealed class WinTutLevel : Component, ITriggerEntered
{
    const float PictureSeconds = 2.5f, PanelDelay = 0.5f;

    public required SceneObject WinPenal, GoalImage;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag == ArcadeTags.Ball) Run(Win());
    }

    IEnumerable<Wait> Win()
    {
        // Without a controller only the sound and the hiding are skipped; the picture, panel and
        // flag still follow.
        if (FootballGameController.Instance is { } tutorial)
        {
            tutorial.Scorer.Play(Clips.Win);
            tutorial.Hand1tut.Active = tutorial.shootButton.Object.Active = false;
        }

        GoalImage.Active = true;
        yield return Wait.Seconds(PictureSeconds);
        GoalImage.Active = false;
        yield return Wait.Seconds(PanelDelay);
        WinPenal.Active = true;
        // Reached 3 seconds after the goal (2.5 + 0.5), so a sequence cut short stores nothing.
        Prefs.SetFlag(PrefKeys.SecondTutorial);
    }
}
