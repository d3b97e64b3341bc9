/*
 * Steps each side through its team's kits, passing over a kit equal to the other side's, and then
 * fills the match-day records and opens the summary. SideChoiceState wires the arrows and walks
 * the list; this class supplies the clash test and the display. The choices are indices kept in
 * the owner, so they outlast a visit to this screen.
 */
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Menus.PreMatch;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.PreMatch;

/// <summary>
/// Each side's kit, of which the two never match. Going on fills the match-day records with copies, so that the summary's
/// editors never touch the catalogue.
/// </summary>
public sealed class SelectKits : SideChoiceState
{
    protected override SelectTeamsSubMenu Menu => FrontEndState.Menus.PrepareForMatchMainMenu.SelectKitsSubMenu;

    TeamDto UserTeam => Owner.TeamsData[Owner.SelectedUserTeamId];
    TeamDto CpuTeam => Owner.TeamsData[Owner.SelectedCpuTeamId];

    public override void Enter()
    {
        Owner.InitializeUtilityMenu(true, true, "Choose the kits",
            this.Clicked(Machine.ChangeState<SelectTeams>), this.Clicked(FillMatchDay));
        // The number may stem from a team with more kits: 3 becomes 1 for a team with two. A team
        // needs at least one kit, since Math.Clamp throws when the upper bound is -1.
        Owner.SelectedUserTeamKitId = Math.Clamp(Owner.SelectedUserTeamKitId, 0, UserTeam.Kits.Count - 1);
        Owner.SelectedCpuTeamKitId = Math.Clamp(Owner.SelectedCpuTeamKitId, 0, CpuTeam.Kits.Count - 1);
        // Follows the clamping, because Clashes indexes both lists. Only the computer's kit gives
        // way here.
        if (Clashes(Owner.SelectedCpuTeamKitId, Owner.SelectedUserTeamKitId)) Step(isUser: false, 1);
        base.Enter();
    }

    protected override void Step(bool isUser, int step)
    {
        // With three kits and kit 2 worn, a step of 1 tries 0, then 1 if 0 clashes. When all
        // clash, Round gives back the kit it started from.
        if (isUser)
            Owner.SelectedUserTeamKitId = Round(UserTeam.Kits.Count, Owner.SelectedUserTeamKitId, step,
                kit => Clashes(Owner.SelectedCpuTeamKitId, kit));
        else
            Owner.SelectedCpuTeamKitId = Round(CpuTeam.Kits.Count, Owner.SelectedCpuTeamKitId, step,
                kit => Clashes(kit, Owner.SelectedUserTeamKitId));
        Show();
    }

    protected override void Show()
    {
        Present(Menu.UserControlledTeamInfo, UserTeam, Owner.SelectedUserTeamKitId);
        Present(Menu.CpuControlledTeamInfo, CpuTeam, Owner.SelectedCpuTeamKitId);
    }

    void FillMatchDay()
    {
        (Owner.UserTeamMatchDayTeam, Owner.CpuTeamMatchDayTeam) = (UserTeam.Copy(), CpuTeam.Copy());
        // The empty with makes a new record, so edits for this match do not reach the defaults.
        // Each run replaces the records, so going back to the kits and on again drops earlier
        // edits.
        Owner.MatchDayMatchSettings = Owner.DefaultSettings.MatchSettings with { };
        Machine.ChangeState<PreMatchMatchInfo>();
    }

    /// <summary>Two teams clash when they wear the same kit.</summary>
    bool Clashes(int cpuKit, int userKit) => CpuTeam.Kits[cpuKit] == UserTeam.Kits[userKit];

    /// <summary>
    /// The kit screen reuses the team panel: the kit's name goes in the formation field and its
    /// place in the attack field, counted from 1, so index 0 of two reads "Kit 1 of 2".
    /// </summary>
    static void Present(SelectTeamsSubMenu.TeamInfo info, TeamDto team, int kitId)
    {
        var kit = team.Kits[kitId];
        (info.TxtTeamName.Value, info.ImgTeamIcon.Sprite, info.TxtTeamFormation.Value) = (team.Name, kit.ImgIcon, kit.Name);
        (info.TxtTeamAttack.Value, info.TxtTeamDefence.Value) = ($"Kit {kitId + 1} of {team.Kits.Count}", "");
    }
}
