namespace Floodlight.Platform.Services;

/// <summary>How a fetch of the remote configuration ended.</summary>
public sealed record FetchResult(FetchStatus Status, DateTimeOffset Time, string Reason = "");
