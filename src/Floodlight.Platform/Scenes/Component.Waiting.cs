using Floodlight.Platform.Hosting;
using Floodlight.Platform.Timing;
namespace Floodlight.Platform.Scenes;

public abstract partial class Component
{
    static Scheduler Scheduler => World.Current.Scheduler;

    /// <summary>Runs the steps up to their first wait at once. The routine ends when the object is deactivated or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Scheduler.Start(new Routine(this, steps));

    public void StopRoutines() => Scheduler.StopRoutines(this);

    /// <summary>Calls after that much scaled time. The call outlives deactivation and ends with destruction.</summary>
    public void After(float seconds, Action call) => Scheduler.Add(new DelayedCall(Object, this, call, seconds));

    /// <summary>A delayed call that repeats, without drift, until it is cancelled.</summary>
    public void Every(float interval, Action call, float firstAfter = 0) =>
        Scheduler.Add(new DelayedCall(Object, this, call, firstAfter) { Interval = interval });

    /// <summary>Cancels this component's delayed calls of that method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => Scheduler.CancelCalls(this, call);

    public bool IsCallPending(Action? call = null) => Scheduler.HasCall(this, call);
}
