using System.Numerics;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>Puts the footballer back on his spot shortly after the ball or a trick marker reaches it.</summary>
public sealed class PositionResetTrigger : Component, ITriggerEntered
{
    const float Delay = 0.1f;

    public required SceneObject player;

    /// <summary>The reset spot.</summary>
    public required SceneObject transform;

    public void OnTriggerEntered(Collider other)
    {
        if (!Touches.IsBall(other) && !Touches.Is(other, TrainingTags.Trick)) return;
        After(Delay, () => (player.Position, player.Rotation) = (transform.Position, Quaternion.Identity));
    }
}
