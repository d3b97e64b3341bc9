using Floodlight.Platform.Input;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.Shooting.Penalty.Turns;

/// <summary>A hint that goes away at the first touch.</summary>
public sealed class RemoveTutorialOnClick : Component
{
    protected override void OnFrame()
    {
        if (Pointer.Pressed) Object.Active = false;
    }
}
