using System.Numerics;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Penalty.Obstacles;

/// <summary>Something in the way that is gone once the ball has hit it.</summary>
public sealed class Obstacle : Component, ITriggerEntered
{
    /// <summary>Metres towards the kicker at which an effect that is not the obstacle's own debris appears.</summary>
    const float EffectLead = 2;

    public required Template hitParticleEffect;

    public void OnTriggerEntered(Collider other)
    {
        if (!other.Object.Has<BallController>()) return;

        Scene.Build(() =>
        {
            var effect = hitParticleEffect.Copy(Object.Position, Object.Rotation);
            if (!effect.Has<BreakableEffect>()) effect.Position += Vector3.Back * EffectLead;
            return effect;
        });
        Object.Destroy();
    }

    public void DisableObject()
    {
        Object.Parent?.Active = false;
        Object.Destroy();
    }
}
