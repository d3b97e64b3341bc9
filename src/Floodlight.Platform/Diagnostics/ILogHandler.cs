namespace Floodlight.Platform.Diagnostics;

/// <summary>The output of the log.</summary>
public interface ILogHandler
{
    void LogMessage(LogLevel level, string message);

    void LogException(Exception exception);
}
