/*
 * One second after the start, sets up both players and puts the primary one into
 * PickOutThreatMainState with the other as his threat.
 */
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Marking;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Sandbox.Players;

/// <summary>The primary player marks the secondary one.</summary>
public sealed class PlayerPickOutThreatTest : Component
{
    public required Player_T _primaryPlayer, _secondaryPlayer;

    protected override void OnStarted() => After(1, Init);

    void Init()
    {
        _primaryPlayer.Init();
        _secondaryPlayer.Init();
        // Set before the change of state, which carries no argument, so that the threat is in
        // place on entry.
        _primaryPlayer.InFieldPlayerFSM.GetState<PickOutThreatMainState>().Threat = _secondaryPlayer;
        _primaryPlayer.InFieldPlayerFSM.ChangeState<PickOutThreatMainState>();
    }
}
