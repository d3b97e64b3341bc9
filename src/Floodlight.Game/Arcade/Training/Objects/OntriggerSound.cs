using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>Blows the whistle when the ball crosses it.</summary>
public sealed class OntriggerSound : Component, ITriggerEntered
{
    public void OnTriggerEntered(Collider other)
    {
        if (Touches.IsBall(other)) Touches.Play(sounds => sounds.whistle);
    }
}
