/*
 * Drives clips on a stick figure and on plain scene objects, one stage frame at a time, and reads
 * back times, events and heights. Each lifting clip holds the body at its own height, so the
 * height of bone 0 tells which clip is in force. xUnit makes a new instance for each test, so each
 * has its own stage, disposed afterwards.
 */
using System.Numerics;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Scenes;
using Floodlight.Tests.Support;
using static Floodlight.Tests.Platform.Animation.StickFigure;

namespace Floodlight.Tests.Platform.Animation;

public sealed class ClipPlayerTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void AClipPlaysOnceAtItsSpeedAndRaisesItsEventEvenInOneLongFrame()
    {
        var player = Model().Add(new ClipPlayer(Lift("pass", 1)));
        var passes = 0;
        player["pass"].Speed = 4;
        player["pass"].AddEvent(0.5f, () => passes++);

        // Six frames of 1/60 s at speed 4 bring the 1 s clip to 0.4. The second Play must leave
        // that time alone, since a clip already playing is not rewound.
        player.Play("pass");
        stage.Step(6);
        player.Play("pass");
        Assert.Equal(0.4f, player["pass"].NormalizedTime, 0.001f);

        // A frame of 0.3 s at speed 4 covers 1.2 s, which leaps over both the event at 0.5 and the
        // end; the event must still be raised, and just once.
        stage.Step(2, 0.3f);
        Expect.All(passes.Is(1), player.IsPlaying("pass").Is(false));

        player.Play("pass");
        stage.Step(1, 0.3f);
        Assert.Equal(2, passes);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AClipPlaysOnThroughACrossFadeButNotThroughACut(bool fades, int expectedTackles)
    {
        var player = Model().Add(new ClipPlayer(Lift("tackle", 0), Lift("run", 2, loops: true)));
        var tackles = 0;
        player["tackle"].AddEvent(0.25f, () => tackles++);
        player.Play("tackle");
        stage.Step();

        for (var frame = 0; frame < 30; frame++)
        {
            // The call is repeated each frame, so asking again must not restart the fade, or the
            // height would never reach 2.
            if (fades) player.CrossFade("run");
            else player.Play("run");
            stage.Step();
            // Checked in both cases: even after a cut the body is still between the two heights on
            // the third frame.
            if (frame == 2) Assert.InRange(player.Rig.Bones[0].LocalPosition.Y, 0.05f, 1.95f);
        }

        Expect.All(tackles.Is(expectedTackles), player.IsPlaying("tackle").Is(false));
        Assert.Equal(2, player.Rig.Bones[0].LocalPosition.Y);
    }

    [Fact]
    public void AClipMovesPlainObjectsUntilItsPlayerIsDisabled()
    {
        var crane = new SceneObject("Crane");
        var camera = crane.AddChild("Camera");
        // The turn goes beyond a full circle, so halfway must read 200 degrees; the shortest way
        // round to 400 would give 20.
        var sweep = new AnimationClip("sweep", 2)
            .Moving(new((0, Vector3.Zero), (2, new(8, 0, 0))))
            .Turning(new((0, Vector3.Zero), (2, new(0, 400, 0))), "Camera");
        var player = crane.Add(new ClipPlayer(sweep) { PlaysWhenEnabled = "sweep" });

        stage.Wait(1);
        player.Enabled = false;
        stage.Wait(1);

        Assert.Equal(4, crane.Position.X, 0.01f);
        Assert.Equal(200, camera.EulerAngles.Y, 0.1f);
    }
}
