/*
 * Passes each message to the listeners of MessageReceived, then to a single replaceable handler,
 * which writes to standard error until another is set.
 */
namespace Floodlight.Platform.Diagnostics;

/// <summary>A launch's log: its listeners and its output.</summary>
sealed class Logger
{
    public event Action<LogLevel, string>? MessageReceived;

    public ILogHandler Handler { get; set; } = new StandardError();

    public void Write(LogLevel level, string message)
    {
        MessageReceived?.Invoke(level, message);
        // Comes second, so a listener that throws keeps the message from the handler.
        Handler.LogMessage(level, message);
    }

    sealed class StandardError : ILogHandler
    {
        public void LogMessage(LogLevel level, string message) => Console.Error.WriteLine($"{level}: {message}");

        public void LogException(Exception exception) => Console.Error.WriteLine(exception);
    }
}
