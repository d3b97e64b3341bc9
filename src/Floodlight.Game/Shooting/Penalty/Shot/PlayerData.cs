using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Penalty.Shot;

/// <summary>Takes the animation event of the player's kicker.</summary>
public sealed class PlayerData : Component
{
    public void StartMoveBall() => ShootAI.shareAI.SetIsStartMoving(true);
}
