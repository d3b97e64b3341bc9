using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Chasing;
using Floodlight.Game.MatchEngine.Players.Tackling;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Sandbox.Players;

/// <summary>The primary player chases the ball from the secondary one, who goes down when tackled.</summary>
public sealed class PlayerChaseBallTester : Component
{
    public required Player_T _primaryPlayer, _secondaryPlayer;

    static Ball_T Ball => Ball_T.Instance;

    protected override void OnCreated()
    {
        Ball.CurrentOwner = _secondaryPlayer;
        _secondaryPlayer.PlaceBallInfronOfMe();
        _secondaryPlayer.OnTackled += GoDown;

        // His body no longer blocks the chaser's way to the ball.
        _secondaryPlayer.Object.Get<CharacterController>().IsTrigger = true;
    }

    protected override void OnStarted() => After(1, Init);

    protected override void OnDestroyed() => _secondaryPlayer.OnTackled -= GoDown;

    void Init()
    {
        _primaryPlayer.Init();
        _secondaryPlayer.Init();
        Ball.CurrentOwner = _secondaryPlayer;
        _primaryPlayer.InFieldPlayerFSM.ChangeState<ChaseBallMainState>();
    }

    void GoDown() => _secondaryPlayer.InFieldPlayerFSM.ChangeState<TackledMainState>();
}
