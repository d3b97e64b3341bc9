using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Sandbox.Players;

/// <summary>Marks the point that a shot at the goal aims for, with the ball at the primary player's feet.</summary>
public sealed class PlayerShootBallTester : Component
{
    public required Goal_T _goal;
    public required Player_T _primaryPlayer;
    public required SceneObject _shotTargetReferralPoint;

    protected override void OnCreated() => _primaryPlayer.PlaceBallInfronOfMe();

    protected override void OnStarted()
    {
        _shotTargetReferralPoint.Position = _goal.ShotTargetReferencePoint;
        After(1, Init);
    }

    protected override void OnFrame() => _primaryPlayer.PlaceBallInfronOfMe();

    void Init() => _primaryPlayer.Init();
}
