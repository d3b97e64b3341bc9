namespace Floodlight.Platform.Services;

/// <summary>The ways that a fetch can end.</summary>
public enum FetchStatus
{
    Pending,
    Success,

    /// <summary>The answer was a refusal, which has a reason.</summary>
    Failure,

    /// <summary>No answer came.</summary>
    Faulted,
}
