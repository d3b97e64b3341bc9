using Floodlight.Platform.Hosting;

namespace Floodlight.Platform.Diagnostics;

/// <summary>Exceptions that escaped from hooks. Each place is recorded once, and the frame goes on.</summary>
public sealed class Faults
{
    readonly HashSet<string> places = [];
    readonly List<Exception> all = [];

    /// <summary>Raised the first time that a place faults.</summary>
    public event Action<Exception>? Recorded;

    public IReadOnlyList<Exception> All => all;

    public static void Report(Exception exception) => World.Current.Faults.Record(exception);

    /// <summary>Calls into game code. Pass a static lambda, so that nothing is allocated.</summary>
    public static void Guard<T>(T target, Action<T> call) => Guard(target, call, static (target, call) => call(target));

    /// <inheritdoc cref="Guard{T}(T, Action{T})"/>
    public static void Guard<T, TArgument>(T target, TArgument argument, Action<T, TArgument> call)
    {
        try
        {
            call(target, argument);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    public static void Guard(Action? action) => Guard(action, static action => action?.Invoke());

    void Record(Exception exception)
    {
        if (!places.Add(exception.GetType() + exception.StackTrace)) return;

        all.Add(exception);
        Recorded?.Invoke(exception);
        Log.Handler.LogException(exception);
    }
}
