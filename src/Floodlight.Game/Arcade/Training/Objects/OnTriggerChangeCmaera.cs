using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>Cuts to the third camera of level 10 when the ball arrives; only the ball uses it up.</summary>
public sealed class OnTriggerChangeCmaera : Component, ITriggerEntered
{
    public void OnTriggerEntered(Collider other)
    {
        // The markers that ride on the ball enter with it, and must not spend the cut.
        if (!Touches.IsBall(other)) return;

        if (LevelsManager.instance is { } levels)
        {
            levels.VirtualCamera10.Active = false;
            levels.VirtualCamera10A.Active = false;
            levels.VirtualCamera10B.Active = true;
        }

        Object.Active = false;
    }
}
