using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Match.Props;

/// <summary>Throws a ball that hits it back, against its object's facing.</summary>
public sealed class SpringCollider : Component, IContactBegan
{
    const float Impulse = 25;

    public void OnContactBegan(Collision collision)
    {
        if (collision.Object.Tag == ArcadeTags.Ball) collision.Body?.AddImpulse(-Object.Forward * Impulse);
    }
}
