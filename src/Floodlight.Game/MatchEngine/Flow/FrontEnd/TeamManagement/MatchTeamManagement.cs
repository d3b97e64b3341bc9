using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Menus.PreMatch;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.TeamManagement;

/// <summary>The team management of the pause screen; back returns to the pause screen.</summary>
public sealed class MatchTeamManagement : InMatchTeamManagement
{
    protected override PreMatchTeamManagementSubMenu SubMenu => FrontEndState.Menus.GameOnMainMenu.MatchPausedMenu.TeamManagementMenu;

    protected override void Back() => Machine.GoToPreviousState();
}
