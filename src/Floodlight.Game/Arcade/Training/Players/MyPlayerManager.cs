using System.Numerics;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Cameras;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.Arcade.Training.Players;

/// <summary>Keeps the level's footballers and, each physics step, hands the controls to the one nearest the ball.</summary>
public sealed class MyPlayerManager : Component
{
    public static MyPlayerManager? instance;

    public readonly List<MyPlayerController> players = [];

    /// <summary>Made to look at, and follow, the controlled footballer.</summary>
    public required VirtualCamera virtualCamera;

    public void ReloadScene() => Scene.Load(SceneNames.TrainingLevels);

    protected override void OnCreated()
    {
        if (!instance.Exists) instance = this;
    }

    protected override void OnPhysicsStep() => FindNearestPlayer();

    /// <summary>The strictly nearest wins, so on a tie the one listed first keeps the controls.</summary>
    public void FindNearestPlayer()
    {
        players.RemoveAll(player => !player.Exists);
        MyPlayerController? nearest = null;
        var shortest = float.MaxValue;
        foreach (var player in players)
        {
            var distance = Vector3.Distance(player.Object.Position, player.ball.Position);
            if (distance < shortest) (nearest, shortest) = (player, distance);
        }

        if (nearest is not null) MyPlayerController.nearestPlayer = nearest;
        if (MyPlayerController.nearestPlayer is { Exists: true } steered) virtualCamera.Follow = virtualCamera.LookAt = steered.Object;
    }
}
