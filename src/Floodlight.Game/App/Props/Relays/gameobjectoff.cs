using Floodlight.Platform.Scenes;

namespace Floodlight.Game.App.Props.Relays;

/// <summary>Hides its object five seconds after it was shown.</summary>
public sealed class gameobjectoff : Component
{
    const float Seconds = 5;

    public void off() => Object.Active = false;

    protected override void OnEnabled() => After(Seconds, off);

    protected override void OnDisabled() => CancelCalls();
}
