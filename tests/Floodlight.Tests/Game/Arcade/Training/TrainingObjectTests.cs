/*
 * Tries the training objects on a bare Stage, with moving bodies for the finish trigger and posted
 * finger events for the camera rig.
 */
using Floodlight.Game.Arcade.Training;
using Floodlight.Game.Arcade.Training.Cameras;
using Floodlight.Game.Arcade.Training.Objects;

namespace Floodlight.Tests.Game.Arcade.Training;

public sealed class TrainingObjectTests
{
    [Fact]
    public void OnlyTheBallOrAnOpponentUsesTheFinishUp()
    {
        using var stage = new Stage();
        var finish = new SceneObject("Finish").With(new BoxCollider { IsTrigger = true, Size = new(4, 2, 1) }, new LevelFinishTrigger());
        var passer = Runner("Cone", "", new(0, 0.5f, -3));
        // At 10 units a second, 0.6 seconds carries the runner from -3 to about 3, right through a
        // trigger that is 1 deep around 0.
        stage.Wait(0.6f);
        Assert.True(finish.Active);

        Runner("Rival", TrainingTags.Opponent, new(0, 0.5f, -3));
        stage.Wait(0.6f);
        Assert.False(finish.Active);
        // The untagged runner did get past the finish, so its staying active was not for want of a
        // visitor.
        Assert.True(passer.Position.Z > 0);
    }

    [Fact]
    public void ADragOf100PixelsInOneFrameTurnsTheTouchRigByAThirdOfADegree()
    {
        using var stage = new Stage();
        var rig = new SceneObject("Rig").Add(new CameraRotationYWithTouch());
        stage.World.Input.Post(InputEvent.FingerDown(new(400, 300)));
        // The touch gets a frame of its own, so that the whole 100 pixels fall in the next one.
        stage.Step();
        stage.World.Input.Post(InputEvent.FingerMove(new(500, 300)));
        stage.Step();

        // 100 * 0.2 / 60 is 0.333, on top of 21.
        Assert.Equal(21 + 100 * 0.2f / 60, rig.currentYRotation, 3);
        Assert.Equal(rig.currentYRotation, rig.Object.LocalEulerAngles.Y, 3);
    }

    static SceneObject Runner(string name, string tag, Vector3 from)
    {
        var runner = new SceneObject(name) { Tag = tag, Position = from };
        // Without gravity the runner keeps its height and travels straight along Z.
        runner.With(new SphereCollider { Radius = 0.3f }, new Body { UsesGravity = false, Velocity = Vector3.Forward * 10 });
        return runner;
    }
}
