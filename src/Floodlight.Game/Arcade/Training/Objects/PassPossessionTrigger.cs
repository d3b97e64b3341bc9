using Floodlight.Game.Arcade.Training.Players;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>At a receiver's feet: hands him a ball that arrives, from two seconds into the level.</summary>
public sealed class PassPossessionTrigger : Component, ITriggerEntered
{
    const float ReadySeconds = 2;

    public required MyPlayerController myPlayerController;
    public bool gameStarted;

    protected override void OnStarted() => After(ReadySeconds, () => gameStarted = true);

    public void OnTriggerEntered(Collider other)
    {
        if (gameStarted && Touches.IsBall(other)) myPlayerController.PassPossessionTriggerFunction();
    }
}
