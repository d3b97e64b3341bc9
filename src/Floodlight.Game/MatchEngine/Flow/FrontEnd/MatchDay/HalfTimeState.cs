/*
 * Runs half time as a small machine of its own inside the match day, starting with the half-time
 * menu and with team management as its other state. Enter and Exit mirror each other: the menu's
 * root goes on as the match controls go off, and the reverse.
 */
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.FrontEnd.TeamManagement;
using Floodlight.Game.MatchEngine.Flow.Intro;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.MatchDay;

/// <summary>Half time: the score, team changes, a restart, and the second half. The match controls are hidden meanwhile.</summary>
public sealed class HalfTimeState : BHState<GameManager>
{
    public override void AddStates()
    {
        AddState<HalfTimeTeamManagementState>();
        AddState<ShowHalfTimeMenuState>();
        SetInitialState<ShowHalfTimeMenuState>();
    }

    public override void Enter()
    {
        var menu = FrontEndState.Menus.GameOnMainMenu.HalfTimeMainMenu;
        // Has to precede base.Enter, or it could hide a panel that the inner state has just shown.
        menu.DisableChildren();
        menu.Root.Active = true;
        MyGameManager.Instance.MainController.Active = false;
        base.Enter();
    }

    public override void Exit()
    {
        base.Exit();
        FrontEndState.Menus.GameOnMainMenu.HalfTimeMainMenu.Root.Active = false;
        MyGameManager.Instance.MainController.Active = true;
    }
}
