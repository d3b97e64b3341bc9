namespace Floodlight.Rehearsal.Driving;

/// <summary>The game faulted, or did not do what a player would expect of it.</summary>
public sealed class RehearsalFailure(string message, Exception? fault = null) : Exception(message, fault)
{
    /// <summary>What went wrong and, for a fault, where.</summary>
    public string Account => InnerException?.ToString() ?? Message;
}
