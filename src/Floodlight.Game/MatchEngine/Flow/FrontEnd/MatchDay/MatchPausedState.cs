using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.FrontEnd.TeamManagement;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.MatchDay;

/// <summary>The pause: it asks the referee to stop the clock, then shows the pause screen and its team changes.</summary>
public sealed class MatchPausedState : BHState<GameManager>
{
    public override void AddStates()
    {
        AddState<WaitForMatchToPauseState>();
        AddState<MatchPausedInfoState>();
        AddState<MatchTeamManagement>();
        SetInitialState<WaitForMatchToPauseState>();
    }

    public override void Enter()
    {
        var menu = FrontEndState.Menus.GameOnMainMenu.MatchPausedMenu;
        menu.DisableChildren();
        menu.Root.Active = true;
        base.Enter();
    }

    public override void Exit()
    {
        base.Exit();
        FrontEndState.Menus.GameOnMainMenu.MatchPausedMenu.Root.Active = false;
    }
}
