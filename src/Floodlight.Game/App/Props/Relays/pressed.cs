using Floodlight.Platform.Scenes;

namespace Floodlight.Game.App.Props.Relays;

/// <summary>Shows a marker while a button is held.</summary>
public sealed class pressed : Component
{
    public required SceneObject sprinton;

    public void push() => sprinton.Active = true;

    public void unpush() => sprinton.Active = false;
}
