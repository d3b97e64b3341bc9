/*
 * Gathers changed files in a set and writes them together when a one-shot timer fires. Flush
 * empties the set, calls TryWrite on each file and puts back those that return false. One lock
 * keeps writes to a single thread at a time; the other guards the set, timer and closed flag, and
 * is released before writing so that WriteSoon need not wait for the disk. Code that needs both
 * takes diskLock first.
 */
namespace Floodlight.Platform.Storage;

/// <summary>Writes changed files a moment later and off the frame's path, so that a burst of changes costs one write.</summary>
public sealed class BackgroundWriter
{
    static readonly TimeSpan Delay = TimeSpan.FromSeconds(0.5);
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    readonly Lock queueLock = new();
    readonly Lock diskLock = new();
    readonly HashSet<IPendingWrite> waiting = [];
    readonly Timer timer;
    bool isClosed;

    internal BackgroundWriter() => timer = new(_ => Flush());

    /// <summary>Writes everything that is waiting, on the calling thread.</summary>
    public void Flush()
    {
        lock (diskLock)
        {
            foreach (var file in TakeWaiting())
            {
                if (!file.TryWrite()) Schedule(file, RetryDelay);
            }
        }
    }

    internal void WriteSoon(IPendingWrite file) => Schedule(file, Delay);

    internal void Close()
    {
        lock (diskLock)
        {
            // The lock can be entered again by its own thread, so Flush works here. A file that
            // fails now is dropped by the Clear below.
            Flush();
            lock (queueLock)
            {
                isClosed = true;
                waiting.Clear();
                timer.Dispose();
            }
        }
    }

    void Schedule(IPendingWrite file, TimeSpan delay)
    {
        lock (queueLock)
        {
            // A file already waiting does not move the timer: changed at 0 and 0.3 seconds, it is
            // written at about 0.5. A different file added at 0.3 moves the shared timer to 0.8
            // for both.
            if (!isClosed && waiting.Add(file)) timer.Change(delay, Timeout.InfiniteTimeSpan);
        }
    }

    IPendingWrite[] TakeWaiting()
    {
        lock (queueLock)
        {
            var files = waiting.ToArray();
            // Emptied before the writing starts, so a file changed during its own write can join
            // the set again.
            waiting.Clear();
            return files;
        }
    }
}
