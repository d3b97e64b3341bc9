namespace Floodlight.Platform.Services;

/// <summary>Whether a service has all that it needs.</summary>
public enum ServiceStatus
{
    Unavailable,
    Available,
}
