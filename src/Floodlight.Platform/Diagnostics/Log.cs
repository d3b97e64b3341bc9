using Floodlight.Platform.Hosting;

namespace Floodlight.Platform.Diagnostics;

/// <summary>Diagnostic messages.</summary>
public static class Log
{
    /// <summary>Raised for every message, whatever the handler does with it.</summary>
    public static event Action<LogLevel, string> MessageReceived
    {
        add => World.Current.Logger.MessageReceived += value;
        remove => World.Current.Logger.MessageReceived -= value;
    }

    /// <summary>Where messages go: standard error, until it is replaced.</summary>
    public static ILogHandler Handler
    {
        get => World.Current.Logger.Handler;
        set => World.Current.Logger.Handler = value;
    }

    public static void Info(string message) => World.Current.Logger.Write(LogLevel.Info, message);

    public static void Warning(string message) => World.Current.Logger.Write(LogLevel.Warning, message);

    public static void Error(string message) => World.Current.Logger.Write(LogLevel.Error, message);
}
