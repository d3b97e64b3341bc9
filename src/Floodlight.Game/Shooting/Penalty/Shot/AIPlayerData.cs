using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Penalty.Shot;

/// <summary>Takes the animation event of the computer's kicker.</summary>
public sealed class AIPlayerData : Component
{
    public void Shoot() => ShootAI.shareAI.ActualShoot();
}
