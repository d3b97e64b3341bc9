using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.FrontEnd.MatchDay;
using Floodlight.Game.MatchEngine.Flow.Menus.PreMatch;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.TeamManagement;

/// <summary>The team management of half time; back returns to the half-time screen.</summary>
public sealed class HalfTimeTeamManagementState : InMatchTeamManagement
{
    protected override PreMatchTeamManagementSubMenu SubMenu => FrontEndState.Menus.GameOnMainMenu.HalfTimeMainMenu.HalfTimeTeamManagementMenu;

    protected override void Back() => Machine.ChangeState<ShowHalfTimeMenuState>();
}
