using Floodlight.Game.Arcade.Training.Players;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>A gate that speeds the footballer up for a second, back to the speed that he had when the level began.</summary>
public sealed class OntriggerBooster : Component, ITriggerEntered
{
    const float Boost = 1.5f, BoostSeconds = 1;

    public required MyPlayerController MyPlayerController;
    public float originalSpeed;

    protected override void OnStarted() => originalSpeed = MyPlayerController.moveSpeed;

    public void OnTriggerEntered(Collider other)
    {
        if (!Touches.IsBall(other)) return;

        MyPlayerController.moveSpeed = originalSpeed * Boost;
        MyPlayerController.animator.Play(TrainingClips.Sprint);
        var (player, speed) = (MyPlayerController, originalSpeed);
        After(BoostSeconds, () => player.moveSpeed = speed);
        Touches.Play(sounds => sounds.particleTriggerSound);
        Object.Active = false;
    }
}
