/*
 * Puts the training level's trigger objects and two of its cameras on a Stage and checks how they
 * react. Each test opens the Stage first, builds its scene objects, lets time pass with Wait or
 * Step, and then reads active flags, positions or angles. Runner supplies the moving bodies for
 * the two trigger tests.
 */
using System.Numerics;
using Floodlight.Game.Arcade.Training;
using Floodlight.Game.Arcade.Training.Cameras;
using Floodlight.Game.Arcade.Training.Objects;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.Arcade.Training;

public sealed class TrainingObjectTests
{
    [Fact]
    public void OnlyTheBallOrAnOpponentUsesTheFinishUp()
    {
        using var stage = new Stage();
        var finish = new SceneObject("Finish").With(new BoxCollider { IsTrigger = true, Size = new(4, 2, 1) }, new LevelFinishTrigger());
        var passer = Runner("Cone", "", new(0, 0.5f, -3));
        // At 10 units a second the runner covers 6 units in 0.6 s, from z = -3 to about z = 3, so
        // it passes right through the box, which is 1 deep.
        stage.Wait(0.6f);
        Assert.True(finish.Active);

        Runner("Rival", TrainingTags.Opponent, new(0, 0.5f, -3));
        stage.Wait(0.6f);
        Assert.False(finish.Active);
        // Proves that the untagged runner did cross the trigger, so its tag kept the finish active
        // and not a failure to arrive.
        Assert.True(passer.Position.Z > 0);
    }

    [Fact]
    public void OnlyTheBallUsesTheGoalCameraCutUp()
    {
        using var stage = new Stage();
        var cut = new SceneObject("Goal camera").With(new BoxCollider { IsTrigger = true, Size = new(4, 2, 1) }, new OnTriggerChangeCmaera());
        Runner("Won marker", TrainingTags.BallTaken, new(0, 0.5f, -3));
        stage.Wait(0.6f);
        Assert.True(cut.Active);

        Runner("Ball", TrainingTags.Ball, new(0, 0.5f, -3));
        stage.Wait(0.6f);
        Assert.False(cut.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheChaseCameraMovesBehindItsTargetOnlyWhenAnObstacleStandsThere(bool obstacle)
    {
        using var stage = new Stage();
        var target = new SceneObject("Trainee") { Position = new(0, 0, 0) };
        if (obstacle) new SceneObject("Wall") { Tag = TrainingTags.Obstacle, Position = new(0, 0.5f, -3) }.Add(new BoxCollider { Size = new(4, 2, 1) });
        var start = new Vector3(6, 2, 2);
        var follow = new SceneObject("Camera") { Position = start }.Add(new CameraFollow { target = target });
        var before = follow.Object.Rotation;

        // A move at the default speed lasts a fifth of a second.
        stage.Wait(0.25f);

        // With the target at the origin, this is 3 up and 5 behind it, and the wall at z = -3
        // stands between the two.
        var chaseSpot = new Vector3(0, 3, -5);
        Assert.Equal(obstacle ? chaseSpot : start, follow.Object.Position);
        if (!obstacle) Assert.NotEqual(before, follow.Object.Rotation);
    }

    [Fact]
    public void ADragOf100PixelsInOneFrameTurnsTheTouchRigByAThirdOfADegree()
    {
        using var stage = new Stage();
        var rig = new SceneObject("Rig").Add(new CameraRotationYWithTouch());
        stage.World.Input.Post(InputEvent.FingerDown(new(400, 300)));
        // A step of its own for the press, so that the whole 100 pixels of the move fall in one
        // later frame.
        stage.Step();
        stage.World.Input.Post(InputEvent.FingerMove(new(500, 300)));
        stage.Step();

        // The rig starts at 21 degrees; 100 pixels * 0.2 / 60 adds 0.333, which gives 21.333.
        Assert.Equal(21 + 100 * 0.2f / 60, rig.currentYRotation, 3);
        Assert.Equal(rig.currentYRotation, rig.Object.LocalEulerAngles.Y, 3);
    }

    /// <summary>
    /// Gravity is off so that the body holds its height and meets the trigger on a straight line.
    /// </summary>
    static SceneObject Runner(string name, string tag, Vector3 from)
    {
        var runner = new SceneObject(name) { Tag = tag, Position = from };
        runner.With(new SphereCollider { Radius = 0.3f }, new Body { UsesGravity = false, Velocity = Vector3.Forward * 10 });
        return runner;
    }
}
