using System.Numerics;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>A target block: the ball knocks it down unless it has a body of its own, and a falling object knocks down any.</summary>
public sealed class BlockTrigger : Component, IContactBegan, ITriggerEntered
{
    const float FallSeconds = 1.5f;

    public Template? particle;

    bool isFalling;

    public void OnContactBegan(Collision collision)
    {
        if (Touches.IsBall(collision.Collider) && !Object.Has<Body>()) KnockDown();
    }

    public void OnTriggerEntered(Collider other)
    {
        if (Touches.Is(other, TrainingTags.BlockFall)) KnockDown();
    }

    void KnockDown()
    {
        if (isFalling) return;
        isFalling = true;
        particle?.Copy(Object.Position, Quaternion.Identity);
        Object.Destroy(FallSeconds);
    }
}
