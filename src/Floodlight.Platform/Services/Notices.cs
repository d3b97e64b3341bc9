namespace Floodlight.Platform.Services;

/// <summary>Short messages from the platform to the player, waiting for the interface to show them.</summary>
public sealed class Notices
{
    readonly Queue<string> waiting = [];

    /// <summary>A message that is already waiting is not queued twice.</summary>
    public void Post(string message)
    {
        if (!waiting.Contains(message)) waiting.Enqueue(message);
    }

    public bool AreWaiting => waiting.Count > 0;

    public string? TakeNext() => waiting.TryDequeue(out var message) ? message : null;
}
