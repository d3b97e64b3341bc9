using System.Numerics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Platform.Replays;

/// <summary>
/// Plays a store back in real time times <see cref="TimeScale"/>: bodies are held still, animators run at the same pace and
/// change state where the recording did. At the end, everything goes back to how it was when the playback began.
/// </summary>
public sealed class ReplayPlayback
{
    readonly ReplayStore store;
    readonly Dictionary<Replayed, (ReplayPose Pose, bool Kinematic, float Speed, bool Animates)> before = [];
    float clock;
    long lastFrame = -1;

    ReplayPlayback(ReplayStore store) => this.store = store;

    /// <summary>Raised once, when the last frame has been shown.</summary>
    public event Action? Ended;

    public float TimeScale { get; set; } = 1;
    public bool IsPlayingOrPaused => !IsDisposed;
    public bool IsDisposed { get; private set; }

    public static ReplayPlayback BeginRestoringState(ReplayStore store)
    {
        Replayed.Playback?.Dispose();
        var playback = Replayed.Playback = new(store);
        foreach (var replayed in store.Tracks.Keys.Where(replayed => replayed.Object.Exists))
        {
            var body = replayed.Body;
            var animator = replayed.Animator;
            playback.before[replayed] = (replayed.Snapshot(0), body?.IsKinematic ?? false, animator?.Speed ?? 1, animator?.Enabled ?? false);
            body?.IsKinematic = true;
            animator?.Enabled = true;
            if (store.Tracks[replayed] is [var first, ..] && first.State is { } state) replayed.Animator?.Play(state, first.StateTime);
        }

        return playback;
    }

    /// <summary>Puts everything back as it was when the playback began.</summary>
    public void Dispose()
    {
        if (IsDisposed) return;

        IsDisposed = true;
        if (Replayed.Playback == this) Replayed.Playback = null;
        foreach (var (replayed, (pose, kinematic, speed, animates)) in before.Where(entry => entry.Key.Object.Exists))
        {
            (replayed.Object.Position, replayed.Object.Rotation) = (pose.Position, pose.Rotation);
            replayed.Body?.IsKinematic = kinematic;
            replayed.Animator?.Speed = speed;
            replayed.Animator?.Enabled = animates;
        }
    }

    internal void Apply(Replayed replayed)
    {
        if (lastFrame != Time.Frame)
        {
            lastFrame = Time.Frame;
            clock += Time.RealDelta * TimeScale;
            if (clock > store.Length)
            {
                Dispose();
                Ended?.Invoke();
                return;
            }
        }

        if (!store.Tracks.TryGetValue(replayed, out var track) || track.Count == 0) return;

        var next = track.FindIndex(pose => pose.Time >= clock);
        var (a, b) = next switch { -1 => (track[^1], track[^1]), 0 => (track[0], track[0]), _ => (track[next - 1], track[next]) };
        var share = b.Time > a.Time ? (clock - a.Time) / (b.Time - a.Time) : 1;
        replayed.Object.Position = Vector3.Lerp(a.Position, b.Position, share);
        replayed.Object.Rotation = Quaternion.Slerp(a.Rotation, b.Rotation, share);
        if (replayed.Animator is not { } animator) return;

        animator.Speed = TimeScale;
        if (a.State is { } state && !animator.IsIn(state)) animator.Play(state, a.StateTime);
    }
}
