/*
 * Keeps one replay store that is either written by a recording or read by a playback. Starting one
 * side first ends the other, and stopping disposes the handle and sets it to null, which is how
 * the state properties know that nothing runs. When a playback ends by itself, the level's game
 * manager is told and both handles are cleared. Camera switching and playback speed are separate
 * calls that leave the store alone.
 */
using Floodlight.Game.Shooting.Challenge.Levels;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Replays;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Challenge.Replays;

/// <summary>Records the scene's replayed objects from each swipe, and plays the winning kick back from the replay camera.</summary>
public sealed class PenaltyReplayManager : Component
{
    public static PenaltyReplayManager? Instance { get; private set; }

    public readonly ReplayStore storage = new("MyReplay");
    public ReplayRecording? record;
    public ReplayPlayback? playback;

    /// <summary>The recording for the win replay is complete; no new one starts while this is set.</summary>
    public bool sessionRecorded;

    public required SceneObject officitalCameraObject, replayPenaltyCameraObject;

    public bool IsRecording => record is { IsRecordingOrPaused: true };
    public bool IsReplaying => playback is { IsPlayingOrPaused: true };
    public bool HasRecording => storage.Length > 0;

    public void StartRecording()
    {
        // A paused recording counts as running, so a further swipe neither restarts it nor wipes
        // what it holds.
        if (IsRecording || sessionRecorded) return;

        ReplayStopPlayback();
        record = ReplayRecording.BeginClean(storage);
    }

    public void ReplayStopRecording()
    {
        // The check on IsDisposed lets this be called at any time, also twice or with nothing
        // recording.
        if (record is { IsDisposed: false }) record.Dispose();
        record = null;
    }

    public void ReplayStopPlayback()
    {
        if (playback is { IsDisposed: false }) playback.Dispose();
        playback = null;
    }

    public void PauseRecording()
    {
        if (record is { IsPaused: false }) record.Pause();
    }

    public void ResumeRecording()
    {
        if (record is { IsPaused: true }) record.Resume();
    }

    public void ReplayBeginPlayback()
    {
        if (IsReplaying) return;

        ReplayStopRecording();
        playback = ReplayPlayback.BeginRestoringState(storage);
        playback.Ended += () =>
        {
            // Cleared before the manager is told, so IsReplaying is already false inside
            // OnReplayEnd. A recording or playback begun in there would be stopped by the two
            // calls that follow.
            playback = null;
            GameManager_new.Instance?.OnReplayEnd();
            ReplayStopRecording();
            ReplayStopPlayback();
        };
    }

    public void SetCameraState(bool officialCameraState, bool replayCameraState)
    {
        officitalCameraObject.Active = officialCameraState;
        if (replayPenaltyCameraObject.Find<Camera>() is { } camera) camera.Enabled = replayCameraState;
        // False switches off only the Camera component; the object itself, once active, is left
        // active.
        replayPenaltyCameraObject.Active = replayCameraState || replayPenaltyCameraObject.Active;
    }

    public void SetPlaybackSpeed(float value)
    {
        if (IsReplaying) playback!.TimeScale = value;
    }

    /// <summary>
    /// The first manager created keeps the place, and a later one does not replace it.
    /// </summary>
    protected override void OnCreated() => Instance ??= this;

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }
}
