using Floodlight.Platform.Timing;

namespace Floodlight.Platform.Replays;

/// <summary>Records every <see cref="Replayed"/> object of the scene into a store, a frame at a time, in scaled time.</summary>
public sealed class ReplayRecording
{
    readonly ReplayStore store;
    readonly float started = Time.Now;

    ReplayRecording(ReplayStore store) => this.store = store;

    public bool IsRecordingOrPaused => !IsDisposed;
    public bool IsPaused { get; private set; }
    public bool IsDisposed { get; private set; }

    /// <summary>Empties the store and records into it from now on. Only one recording runs at a time.</summary>
    public static ReplayRecording BeginClean(ReplayStore store)
    {
        Replayed.Recording?.Dispose();
        store.Clear();
        return Replayed.Recording = new(store);
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Dispose()
    {
        IsDisposed = true;
        if (Replayed.Recording == this) Replayed.Recording = null;
    }

    internal void Capture(Replayed replayed)
    {
        if (IsPaused) return;

        if (!store.Tracks.TryGetValue(replayed, out var track)) store.Tracks[replayed] = track = [];
        var time = Time.Now - started;
        if (track.Count > 0 && track[^1].Time >= time) return;

        track.Add(replayed.Snapshot(time));
        store.Length = MathF.Max(store.Length, time);
    }
}
