namespace Floodlight.Platform.Services;

/// <summary>The date and time of one launch: the machine's, until it is set.</summary>
public sealed class ServiceClock(MainThreadQueue queue)
{
    (DateTimeOffset Time, double Uptime)? setting;

    /// <summary>Once set, the clock runs on with the frames, however fast they come.</summary>
    public DateTimeOffset Now
    {
        get => setting is var (time, uptime) ? time.AddSeconds(queue.Now - uptime) : DateTimeOffset.Now;
        set => setting = (value, queue.Now);
    }
}
