using Floodlight.Game.MatchEngine.Flow.Menus.Widgets;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.MatchEngine.Flow.Menus.PreMatch;

/// <summary>The screens between the home menu and the match: team and kit choice, then the summary and its two editors.</summary>
public sealed class PrepareForMatchMainMenu : BMenu
{
    public required PreMatchSubMenu PreMatchSubMenu { get; init; }
    public required SelectTeamsSubMenu SelectKitsSubMenu { get; init; }
    public required SelectTeamsSubMenu SelectTeamSubMenu { get; init; }

    public void DisableAllSubMenus() =>
        PreMatchSubMenu.Root.Active = SelectKitsSubMenu.Root.Active = SelectTeamSubMenu.Root.Active = false;
}

public sealed class PreMatchSubMenu : BSubMenu
{
    public required PreMatchMatchInfoSubMenu PreMatchMatchInfoSubMenu { get; init; }
    public required PreMatchTeamManagementSubMenu PreMatchTeamManagementSubMenu { get; init; }
    public required PreMatchMatchSettingsSubMenu PreMatchMatchSettingsSubMenu { get; init; }

    public void DisableAllSubMenus() => PreMatchMatchInfoSubMenu.Root.Active =
        PreMatchMatchSettingsSubMenu.Root.Active = PreMatchTeamManagementSubMenu.Root.Active = false;
}

public sealed class PreMatchMatchSettingsSubMenu : BSubMenu
{
    public required Toggle ToggleIsRadarOn { get; init; }
    public required SettingsInfo DifficultySettings { get; init; }
    public required SettingsInfo HalfLengthSettings { get; init; }
}

/// <summary>Also the team management of half time and of the pause screen.</summary>
public sealed class PreMatchTeamManagementSubMenu : BSubMenu
{
    public required TeamManagementWidget CpuTeamManagementWidget { get; init; }
    public required TeamManagementWidget UserTeamManagementWidget { get; init; }
}

/// <summary>A row of three choices.</summary>
public sealed class SettingsInfo
{
    public required Toggle BtnFirst { get; init; }
    public required Toggle BtnSecond { get; init; }
    public required Toggle BtnThird { get; init; }
}

/// <summary>A choice for each side: of the teams, or of their kits.</summary>
public sealed class SelectTeamsSubMenu : BSubMenu
{
    public required TeamInfo CpuControlledTeamInfo { get; init; }
    public required TeamInfo UserControlledTeamInfo { get; init; }

    /// <summary>One side's choice between two arrows.</summary>
    public sealed record TeamInfo
    {
        public required Button BtnSelectNextTeam { get; init; }
        public required Button BtnSelectPrevTeam { get; init; }
        public required Image ImgTeamIcon { get; init; }
        public required Text TxtTeamAttack { get; init; }
        public required Text TxtTeamDefence { get; init; }
        public required Text TxtTeamFormation { get; init; }
        public required Text TxtTeamName { get; init; }
    }
}
