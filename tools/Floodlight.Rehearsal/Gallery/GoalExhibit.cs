/*
 * Shoots a physics ball at a stadium's goal and records it: a picture before the shot, a strip of
 * its flight, and the crowd cheering. All of it happens in one scene, so the order of the waits
 * and pictures decides what each one shows.
 */
using Floodlight.Art.Grounds;
using Floodlight.Art.Props;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Rehearsal.Gallery;

/// <summary>A shot into the net, and the crowd rising to it.</summary>
sealed class GoalExhibit : IExhibit
{
    public void Show(Studio studio)
    {
        var venue = studio.Open(() => Stadiums.Build(0, Weather.Day, PitchSize.Regulation));
        var ball = new SceneObject("Ball") { Position = new(0, 0.11f, 41.5f) };
        Balls.Dress(ball);
        studio.Aim(new(0, 1.7f, 36.5f), new(0, 1.2f, 52.5f), 30);
        studio.Save("goal-before", studio.Photograph(1280, 720));

        // The body and its velocity come only after the first picture, which shows the ball at
        // rest.
        ball.With(new SphereCollider { Radius = 0.11f, Surface = Surface.Football },
            new Body { Mass = 0.45f, Velocity = new(4, 5.4f, 26) });
        studio.Aim(new(9, 2, 48), new(1.5f, 1.4f, 53.5f), 38);
        // At 26 m/s the ball covers about 9.4 m meanwhile, from z = 41.5 to about 50.9, if nothing
        // slows it.
        studio.Wait(0.36f);
        using (var strip = studio.Sheet("goal-net", 4))
        {
            for (var frame = 0; frame < 8; frame++)
            {
                // The label counts from the strip's first frame, not from the kick.
                strip.Add($"{frame * 0.1f:0.0} s", studio.Photograph(480, 300));
                studio.Wait(0.1f);
            }
        }

        venue.Crowd.Cheer();
        studio.Wait(1);
        studio.Aim(new(6, 2.2f, 44), new(0, 4, 62), 36);
        studio.Save("goal-cheer", studio.Photograph(1280, 720));
    }
}
