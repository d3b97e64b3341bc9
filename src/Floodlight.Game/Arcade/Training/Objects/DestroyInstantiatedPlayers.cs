using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>At the end of a lane: takes away the runners that reach it.</summary>
public sealed class DestroyInstantiatedPlayers : Component, ITriggerEntered
{
    public void OnTriggerEntered(Collider other)
    {
        if (!Touches.Is(other, TrainingTags.Opponent)) return;
        (other.Body?.Object ?? other.Object).Destroy();
    }
}
