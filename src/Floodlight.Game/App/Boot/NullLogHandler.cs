using Floodlight.Platform.Diagnostics;

namespace Floodlight.Game.App.Boot;

/// <summary>A log output that discards everything.</summary>
public sealed class NullLogHandler : ILogHandler
{
    public void LogMessage(LogLevel level, string message) { }

    public void LogException(Exception exception) { }
}
