/*
 * Appends to a list that the caller owns as each hook is called, so that probes sharing one list
 * record the order of hooks across objects. WhenCreated and EachFrame run after their own hook is
 * noted, so whatever they set off is logged behind it.
 */
using Floodlight.Platform.Scenes;

namespace Floodlight.Tests.Support;

/// <summary>Writes each of its hooks to a shared log, as "name.hook".</summary>
public sealed class Probe(string name, List<string> log) : Component
{
    public Action? WhenCreated { get; set; }
    public Action? EachFrame { get; set; }

    protected override void OnCreated()
    {
        Note("created");
        WhenCreated?.Invoke();
    }

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    void Note(string hook) => log.Add($"{name}.{hook}");
}
