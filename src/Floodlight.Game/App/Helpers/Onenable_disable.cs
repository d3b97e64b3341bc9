using Floodlight.Platform.Scenes;

namespace Floodlight.Game.App.Helpers;

/// <summary>Runs the scene's actions when its object is shown or hidden.</summary>
public sealed class Onenable_disable : Component
{
    public Action? OnenableEvent, OnDisableEvent;

    protected override void OnEnabled() => OnenableEvent?.Invoke();

    protected override void OnDisabled() => OnDisableEvent?.Invoke();
}
