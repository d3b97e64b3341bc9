/*
 * Checks that recording and playback of a moving object agree in pace, length and final state. The
 * constructor stages one gravity-free runner, Record moves it along x while a recording into the
 * shared store is open, and the tests then play that store back or record over it.
 */
using System.Numerics;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Replays;
using Floodlight.Platform.Scenes;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Platform.Replays;

public sealed class ReplayTests : IDisposable
{
    readonly Stage stage = new();
    readonly SceneObject runner;
    readonly ReplayStore store = new("Test");

    public ReplayTests()
    {
        // Without gravity the runner moves along x alone, so its position equals the seconds it
        // has been moving.
        runner = new SceneObject("Runner").With(new Replayed(), new Body { UsesGravity = false });
        stage.Step();
    }

    public void Dispose() => stage.Dispose();

    /// <summary>Moves the runner one metre a second along x for that long, recording.</summary>
    void Record(float seconds)
    {
        var recording = ReplayRecording.BeginClean(store);
        runner.Get<Body>().Velocity = Vector3.UnitX;
        stage.Wait(seconds);
        recording.Dispose();
        runner.Get<Body>().Velocity = Vector3.Zero;
    }

    [Fact]
    public void APlaybackRetracesTheRecordingAtItsPaceAndThenPutsEverythingBack()
    {
        Record(2);
        var (end, ended) = (runner.Position, 0);
        var playback = ReplayPlayback.BeginRestoringState(store);
        playback.Ended += () => ended++;
        playback.TimeScale = 0.5f;

        // Two seconds at half pace cover one second of the recording, so the runner should be
        // about one metre short of its end.
        stage.Wait(2);
        Assert.InRange(runner.Position.X, end.X - 1.1f, end.X - 0.9f);
        Assert.True(runner.Get<Body>().IsKinematic);

        // This makes 4.5 seconds in all, past the 4 that a two-second recording lasts at half
        // pace, so the playback has ended by itself.
        stage.Wait(2.5f);
        Expect.All(ended.Is(1), runner.Position.Is(end), runner.Get<Body>().IsKinematic.Is(false), playback.IsDisposed.Is(true));
    }

    [Fact]
    public void ACleanRecordingReplacesTheLastAndADisposedOneRecordsNothing()
    {
        Record(2);
        Record(0.5f);
        Assert.InRange(store.Length, 0.45f, 0.55f);

        // The runner moves again with its recording disposed; a recorder still listening would
        // lengthen the store to about 1.5.
        runner.Get<Body>().Velocity = Vector3.UnitX;
        stage.Wait(1);
        Assert.InRange(store.Length, 0.45f, 0.55f);
    }
}
