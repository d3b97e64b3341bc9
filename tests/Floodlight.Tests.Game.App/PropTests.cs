/*
 * Runs small scene props on an empty stage: cones that scatter, a pose recorder and an object that
 * hides itself. Each test places the prop, lets time pass with Stage.Wait and checks the state on
 * both sides of the moment that matters. Ball supplies moving or touching bodies, told apart by
 * tag.
 */
using System.Numerics;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Props.Dressing;
using Floodlight.Game.App.Props.Relays;
using Floodlight.Game.App.Props.Toys;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.App;

public sealed class PropTests : ShellTest
{
    [Fact]
    public void ConesFlyOnceForTheBallAloneAndAreSetUpAgain()
    {
        var hits = 0;
        // The factory hands the template to its own cones, so the variable must exist before it is
        // assigned. The lambda reads it only when Copy runs.
        Template cones = null!;
        cones = new(() =>
        {
            var set = new SceneObject("Cones").With(
                new BoxCollider { IsTrigger = true }, new ConesHandler { ConesPrefab = cones, OnTriggerEnterEvent = () => hits++ });
            set.AddChild("Cone");
            return set;
        });
        var original = cones.Copy();
        var intruder = Ball("Player");
        Stage.Wait(0.1f);
        Assert.Equal(0, hits);

        intruder.Destroy();
        // Two balls arrive together but may count as one hit, after which the cones have bodies
        // and can fly.
        SceneObject[] balls = [Ball("Ball"), Ball("Ball")];
        Stage.Wait(0.1f);
        Assert.True(hits == 1 && original.Children[0].Has<Body>());

        // The balls are taken away so that the fresh set is not struck too. After two seconds the
        // old set is gone and a new cone stands without a body.
        balls.SetActive(false);
        Stage.Wait(2);
        Assert.False(original.Exists || Scene.Find("Cone")!.Has<Body>());
    }

    [Fact]
    public void ThePoseRecorderKeepsOnlyTheLatestMinuteAndReturnsToThePresent()
    {
        var ball = Ball("Ball");
        var recorder = ball.Add(new ActionReaply());
        ball.Get<Body>().Velocity = Vector3.Right;
        // At one unit a second the ball reaches x = 70, and a minute of records reaches back to x
        // = 10. The first R must go there and the second return to 70.
        Stage.Wait(70);
        Assert.Equal(ActionReaply.MaxRecords, recorder.actionReaplyRecords.Count);

        foreach (var expectedX in (float[])[10, 70])
        {
            Stage.World.Input.Post(InputEvent.KeyDown(Key.R));
            Stage.World.Input.Post(InputEvent.KeyUp(Key.R));
            Stage.Step(3);
            Assert.Equal(expectedX, ball.Position.X, 0.5f);
        }
    }

    [Fact]
    public void ATimedObjectThatIsShownAgainGetsItsFullTime()
    {
        var banner = Add(new gameobjectoff()).Object;
        Stage.Wait(4);
        banner.Active = false;
        banner.Active = true;

        // The full time is five seconds: still visible after 4.9, gone after 5.1. A timer carried
        // over from the first four seconds would have hidden it much earlier.
        Stage.Wait(4.9f);
        Assert.True(banner.Active);
        Stage.Wait(0.2f);
        Assert.False(banner.Active);
    }

    /// <summary>
    /// Without gravity the ball stays where it is put, or keeps a straight course at its given
    /// speed.
    /// </summary>
    static SceneObject Ball(string tag) =>
        new SceneObject("Ball") { Tag = tag }.With(new SphereCollider { Radius = 0.11f }, new Body { UsesGravity = false });
}
