/*
 * Frames the five pre-match screens with the background, the pre-match menu and the utility menu,
 * shown on entry and hidden on exit. The child states switch their own sub menus and move among
 * themselves: teams, then kits, then the summary, from which the two editors branch off.
 */
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.FrontEnd.TeamManagement;
using Floodlight.Game.MatchEngine.Flow.Menus;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.PreMatch;

/// <summary>The pre-match screens. Each entry starts at the choice of teams, which fills the match-day records.</summary>
public sealed class PrepareForMatchMainState : BHState<GameManager>
{
    public override void AddStates()
    {
        AddState<PreMatchMatchInfo>();
        AddState<PreMatchMatchSettings>();
        AddState<PreMatchTeamManagement>();
        AddState<SelectTeams>();
        AddState<SelectKits>();
        SetInitialState<SelectTeams>();
    }

    public override void Enter()
    {
        var menus = FrontEndState.Menus;
        // Has to come before base.Enter, which starts the first child; later it would switch off
        // the sub menu that SelectTeams had just shown.
        menus.PrepareForMatchMainMenu.DisableAllSubMenus();
        GraphicsManager.Show(menus.BackgroundMainMenu);
        GraphicsManager.Show(menus.PrepareForMatchMainMenu);
        GraphicsManager.Show(menus.UtilityMainMenu);
        base.Enter();
    }

    public override void Exit()
    {
        base.Exit();
        GraphicsManager.Hide(FrontEndState.Menus.BackgroundMainMenu);
        GraphicsManager.Hide(FrontEndState.Menus.PrepareForMatchMainMenu);
        GraphicsManager.Hide(FrontEndState.Menus.UtilityMainMenu);
    }
}
