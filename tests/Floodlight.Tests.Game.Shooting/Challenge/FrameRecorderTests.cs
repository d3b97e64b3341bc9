/*
 * Steps a bare stage with a small camera and a ReplaySystem to check how many pictures the
 * recorder keeps and that clearing empties them.
 */
using Floodlight.Game.Shooting.Challenge.Replays;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Scenes;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.Shooting.Challenge;

public sealed class FrameRecorderTests
{
    /// <summary>
    /// With 2, every second step is kept, 60 / 2 = 30; with 1, a run of 400 steps is cut off at
    /// MaxFrames.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 60)]
    [InlineData(2, 60, 30)]
    [InlineData(1, 400, ReplaySystem.MaxFrames)]
    public void ItKeepsEveryNthPictureAndNoMoreThanItsBound(int framesToSkip, int frames, int kept)
    {
        using var stage = new Stage();
        var ball = new SceneObject("Ball");
        var recorder = new SceneObject("Recorder")
            .With(new Camera { Target = Texture.RenderTarget(8, 8) }, new ReplaySystem { ball = ball, framesToSkip = framesToSkip })
            .Get<ReplaySystem>();
        stage.Step();
        recorder.StartRecording();
        stage.Step(frames);
        Expect.All(recorder.frames.Count.Is(kept), recorder.ballPositions.Count.Is(kept));

        recorder.ClearFrames();
        Assert.Empty(recorder.frames);
    }
}
