using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;

namespace Floodlight.Platform.Timing;

/// <summary>A call that is due at a moment of scaled time, unless its object or component is destroyed first.</summary>
sealed class DelayedCall(SceneObject target, Component? owner, Action call, float delay)
{
    double deadline = World.Current.Clock.Now + delay;
    bool isDone;

    /// <summary>Seconds between repeats; 0 for a single call.</summary>
    public float Interval { get; init; }

    public bool IsOver => isDone || target.IsDestroyed || owner is { IsDestroyed: true };

    public bool Matches(Component component, Action? method) => !IsOver && owner == component && (method == null || method == call);

    public void Cancel() => isDone = true;

    public void RunIfDue(double now)
    {
        if (IsOver || now + Clock.Tolerance < deadline) return;

        deadline += Interval;
        isDone = Interval <= 0;
        Faults.Guard(call);
    }
}
