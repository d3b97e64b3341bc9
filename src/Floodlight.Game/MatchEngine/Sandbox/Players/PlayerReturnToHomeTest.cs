using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.GoingHome;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Sandbox.Players;

/// <summary>The player runs from where he stands to his place in the formation.</summary>
public sealed class PlayerReturnToHomeTest : Component
{
    public required Player_T PlayerControlling;

    protected override void OnStarted() => After(1, Init);

    void Init()
    {
        // Straight in, without leaving the state that he is in.
        var machine = PlayerControlling.InFieldPlayerFSM;
        machine.SetCurrentState<GoToHomeMainState>();
        machine.GetState<GoToHomeMainState>().Enter();
        PlayerControlling.Init();
    }
}
