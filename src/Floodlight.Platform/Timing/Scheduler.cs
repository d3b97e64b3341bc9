/*
 * Keeps delayed calls and routines in two lists that only RunFrame shrinks, once both have run.
 * Cancelling or stopping leaves the entry listed, so indices stay valid while callbacks add or end
 * work. Resume also serves the other wait phases, leaving finished routines for RunFrame to sweep.
 */
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;

namespace Floodlight.Platform.Timing;

/// <summary>Runs delayed calls and routines, each kind in the order in which they were started.</summary>
sealed class Scheduler
{
    readonly List<DelayedCall> calls = [];
    readonly List<Routine> routines = [];

    static Clock Clock => World.Current.Clock;

    public void Add(DelayedCall call) => calls.Add(call);

    public bool HasCall(Component owner, Action? method) => calls.Exists(call => call.Matches(owner, method));

    public void CancelCalls(Component owner, Action? method)
    {
        foreach (var call in calls)
        {
            if (call.Matches(owner, method)) call.Cancel();
        }
    }

    public Routine Start(Routine routine)
    {
        if (routine.Owner.Object.IsActiveInHierarchy && !routine.Owner.IsDestroyed)
        {
            routines.Add(routine);
            routine.Step(Clock);
        }
        else
        {
            Log.Warning($"{routine.Owner} cannot run a routine while its object is inactive.");
            routine.Stop();
        }

        return routine;
    }

    public void StopRoutines(Component owner)
    {
        // Stop can run a routine's finally blocks, which may start routines; a foreach would throw
        // once the list grew.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].Owner == owner && !routines[i].IsOver) routines[i].Stop();
        }
    }

    public void RunFrame()
    {
        // The count is fixed first, so a call added by a running one waits for the next frame,
        // even with zero delay.
        for (int i = 0, count = calls.Count; i < count; i++) calls[i].RunIfDue(Clock.Now);
        Resume(WaitKind.NextFrame);

        calls.RemoveAll(static call => call.IsOver);
        routines.RemoveAll(static routine => routine.IsOver);
    }

    public void Resume(WaitKind phase)
    {
        var clock = Clock;
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Resume(phase, clock);
    }
}
