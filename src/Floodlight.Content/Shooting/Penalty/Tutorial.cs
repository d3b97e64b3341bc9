/*
 * Builds one lesson of the tutorial: a spot for the ball, a target in the goal, a line of advice
 * and a hand that acts out the swipe. PenaltyScene calls Scenario once for each lesson of a level
 * and passes the results to LevelManager. The spot and the target are objects in the world, and
 * the nested component projects both onto the screen in each frame to place the hand between them.
 */
using System.Numerics;
using Floodlight.Art.Interface;
using Floodlight.Art.Props;
using Floodlight.Content.Kit;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Content.Shooting.Penalty;

/// <summary>The kicks of the first level, each with a target in the goal and a hand that shows the swipe.</summary>
static class Tutorial
{
    public static SceneObject Scenario(SceneObject level, Lesson lesson)
    {
        // Starts inactive, so that the lessons of a level do not all show at once.
        var scenario = new SceneObject("Lesson", level) { Active = false };
        var spot = scenario.AddChild("Spot", lesson.Spot);
        var target = Equipment.Target(scenario, radius: 0.4f);
        // The mark gives the place across and up, and 0.15 puts the target just behind the goal
        // line.
        target.Position = new Vector3(lesson.Mark, 0.15f);

        var hint = Canvases.New("Hint", order: -1, parent: scenario);
        hint.Notice(lesson.Text, Icons.Swipe).At(Anchor.Top, 0, 104);
        // Without a size and anchored at the bottom left, so that its local position can be set
        // straight from a point on the screen. The glow and the hand hang from it with offsets of
        // their own.
        var hand = hint.Child("Hand").Sized(0).At(Anchor.BottomLeft).With(new RemoveTutorialOnClick());
        hand.Icon(Pictures.Glow, 72).Tinted(Theme.Gold).At(Anchor.Centre);
        hand.Picture(Pictures.Hand, 72, 88).At(Anchor.TopLeft, -24, -6);
        hand.Add(new SwipeDemonstration { From = spot, To = target });
        // The lesson disappears as soon as the state of the turn changes. PenaltyManager.instance
        // must be set before a scenario is built.
        PenaltyManager.instance.OnTurnStateChanged += (_, _) => scenario.Active = false;
        return scenario;
    }

    /// <summary>Carries a hand from one point of the world to another, over and over, whatever the window's shape.</summary>
    sealed class SwipeDemonstration : Component
    {
        const float Seconds = 1.8f;

        public required SceneObject From, To;

        protected override void OnAfterFrame()
        {
            // Without a main camera there is nothing to project with, and the hand stays where it
            // was.
            if (Camera.Main is not { } camera) return;

            // The remainder runs from 0 to 1 every 1.8 seconds: 4.5 seconds after loading is 2.5
            // rounds, which gives 0.5.
            var share = Scalar.SmoothStep(0.2f, 0.75f, Time.SinceSceneLoad / Seconds % 1);
            // Screen points are divided by the scale of the interface to get canvas units: at a
            // scale of 2, a point 800 across becomes 400.
            Object.LocalPosition = Vector3.Lerp(camera.WorldToScreen(From.Position), camera.WorldToScreen(To.Position), share) / World.Current.Ui.Scale;
        }
    }
}
