/*
 * Wraps the null-conditional call for three argument shapes, so that a caller can pass on an event
 * nobody has joined and nothing happens.
 */
namespace Floodlight.Game.MatchEngine.Core.Utilities;

/// <summary>Raises an event that may have no subscriber.</summary>
public static class ActionUtility
{
    public static void Invoke_Action(Action? action) => action?.Invoke();

    public static void Invoke_Action<T>(T argument, Action<T>? action) => action?.Invoke(argument);

    public static void Invoke_Action(int currHalf, int minutes, int seconds, Action<int, int, int>? action) =>
        action?.Invoke(currHalf, minutes, seconds);
}
