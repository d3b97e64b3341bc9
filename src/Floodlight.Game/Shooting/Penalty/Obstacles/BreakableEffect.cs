using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.Shooting.Penalty.Obstacles;

/// <summary>Blows the loose bodies around it apart, and soon goes away.</summary>
public sealed class BreakableEffect : Component
{
    const float LifeSeconds = 0.7f;

    public float radius, explosionPower;

    protected override void OnStarted()
    {
        foreach (var collider in Cast.Overlapping(Object.Position, radius))
            collider.Body?.AddExplosion(explosionPower, Object.Position, radius);
        Object.Destroy(LifeSeconds);
    }
}
