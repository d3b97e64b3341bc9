namespace Floodlight.Game.MatchEngine.Core.StateMachines;

/// <summary>Adds handlers to events or removes them, so that a state lists what it listens to once for both.</summary>
public readonly struct Wiring(bool attaches)
{
    public void Join<T>(ref T? source, T handler) where T : Delegate =>
        source = (T?)(attaches ? Delegate.Combine(source, handler) : Delegate.Remove(source, handler));
}
