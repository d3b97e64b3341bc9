/*
 * Links its object to the replay in progress: after each frame it hands itself to the recording
 * and the playback in the two static fields, which those classes set and clear.
 */
using Floodlight.Platform.Animation;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Platform.Replays;

/// <summary>Marks an object whose pose, activity and animation a replay records and plays back.</summary>
public sealed class Replayed : Component
{
    internal static ReplayRecording? Recording;
    internal static ReplayPlayback? Playback;

    internal Animator? Animator => Object.Find<Animator>();
    internal Body? Body => Object.Find<Body>();

    internal ReplayPose Snapshot(float time)
    {
        // Without an animator the state name is null, and playback then starts no state.
        var state = Animator?.CurrentState();
        return new(time, Object.Position, Object.Rotation, state?.Name, state?.NormalizedTime ?? 0);
    }

    protected override void OnAfterFrame()
    {
        Recording?.Capture(this);
        Playback?.Apply(this);
    }
}
