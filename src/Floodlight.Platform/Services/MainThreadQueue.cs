using Floodlight.Platform.Diagnostics;

namespace Floodlight.Platform.Services;

/// <summary>Delivers the services' answers on the main thread, in real time and in the order that they fall due.</summary>
public sealed class MainThreadQueue
{
    readonly PriorityQueue<Action, (double Due, long Order)> waiting = new();
    long posted;

    /// <summary>Real seconds since the launch, the time in the background included.</summary>
    public double Now { get; private set; }

    public void Post(double delaySeconds, Action answer) => waiting.Enqueue(answer, (Now + delaySeconds, posted++));

    /// <summary>What is posted during a step waits for the next one.</summary>
    internal void Step(float realSeconds)
    {
        Now += realSeconds;
        var limit = posted;
        while (waiting.TryPeek(out _, out var next) && next.Due <= Now && next.Order < limit) Faults.Guard(waiting.Dequeue());
    }
}
