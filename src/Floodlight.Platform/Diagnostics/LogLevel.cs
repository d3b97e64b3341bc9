namespace Floodlight.Platform.Diagnostics;

/// <summary>How much a message matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
