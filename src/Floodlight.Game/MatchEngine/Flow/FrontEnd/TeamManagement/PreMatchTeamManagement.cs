using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Menus.PreMatch;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.TeamManagement;

/// <summary>Before the match, the edits stay in the match-day record until the match takes it.</summary>
public sealed class PreMatchTeamManagement : TeamManagementState
{
    protected override PreMatchTeamManagementSubMenu SubMenu =>
        FrontEndState.Menus.PrepareForMatchMainMenu.PreMatchSubMenu.PreMatchTeamManagementSubMenu;

    protected override void Back() => Machine.GoToPreviousState();
}
