using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>Shows a word of praise for a few seconds when the ball crosses it.</summary>
public sealed class AppreciationTrigger : Component, ITriggerEntered
{
    const float ShownSeconds = 3.5f;

    public SceneObject? appreciationWord;

    public void OnTriggerEntered(Collider other)
    {
        if (!Touches.IsBall(other) || appreciationWord is not { } word) return;
        word.Active = true;
        After(ShownSeconds, () => word.Active = false);
    }
}
