using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Scenes;
namespace Floodlight.Platform.Timing;

/// <summary>A sequence of steps with waits between them, run on behalf of a component.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    double deadline;
    long waitingSince;
    bool isStepping;

    internal Routine(Component owner, IEnumerable<Wait> steps) => (Owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsOver { get; private set; }

    internal Component Owner { get; }

    /// <summary>Ends the routine and runs its <c>finally</c> blocks. One that stops itself runs on to its next wait first.</summary>
    public void Stop()
    {
        IsOver = true;
        if (!isStepping) Faults.Guard(steps, static steps => steps.Dispose());
    }

    /// <summary>Waits for a physics step and for the end of the frame have phases of their own; all others share one.</summary>
    internal void Resume(WaitKind phase, Clock clock)
    {
        if (IsOver || phase != (wait.Kind is WaitKind.PhysicsStep or WaitKind.EndOfFrame ? wait.Kind : WaitKind.NextFrame)) return;
        if (phase == WaitKind.NextFrame && waitingSince == clock.Frame) return;

        Step(clock);
    }

    internal void Step(Clock clock)
    {
        isStepping = true;
        try
        {
            if (!IsDue(clock)) return;

            if (steps.MoveNext()) Begin(steps.Current, clock);
            else IsOver = true;
        }
        catch (Exception exception)
        {
            IsOver = true;
            Faults.Report(exception);
        }
        finally
        {
            isStepping = false;
            if (IsOver) Stop();
        }
    }

    bool IsDue(Clock clock) => wait.Kind switch
    {
        WaitKind.Seconds => clock.Now + Clock.Tolerance >= deadline,
        WaitKind.RealSeconds => clock.RealNow + Clock.Tolerance >= deadline,
        WaitKind.Condition => wait.Condition!(),
        _ => true,
    };

    /// <summary>A wait that follows another on the same clock counts from that one's deadline, so that repeats do not drift.</summary>
    void Begin(Wait next, Clock clock)
    {
        var (now, frame) = next.Kind == WaitKind.RealSeconds ? (clock.RealNow, clock.RealDelta) : (clock.Now, clock.Delta);
        deadline = (next.Kind == wait.Kind ? Math.Max(deadline, now - frame) : now) + next.Duration;
        (wait, waitingSince) = (next, clock.Frame);
    }
}
