using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Menus.PreMatch;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.PreMatch;

/// <summary>
/// Each side's kit, of which the two never match. Going on fills the match-day records with copies, so that the summary's
/// editors never touch the catalogue.
/// </summary>
public sealed class SelectKits : BState<GameManager>
{
    static SelectTeamsSubMenu Menu => FrontEndState.Menus.PrepareForMatchMainMenu.SelectKitsSubMenu;

    TeamDto UserTeam => Owner.TeamsData[Owner.SelectedUserTeamId];
    TeamDto CpuTeam => Owner.TeamsData[Owner.SelectedCpuTeamId];

    public override void Initialize()
    {
        base.Initialize();
        var (user, cpu) = (Menu.UserControlledTeamInfo, Menu.CpuControlledTeamInfo);
        user.BtnSelectNextTeam.OnClick(this.Clicked(() => StepUser(1)));
        user.BtnSelectPrevTeam.OnClick(this.Clicked(() => StepUser(-1)));
        cpu.BtnSelectNextTeam.OnClick(this.Clicked(() => StepCpu(1)));
        cpu.BtnSelectPrevTeam.OnClick(this.Clicked(() => StepCpu(-1)));
    }

    public override void Enter()
    {
        base.Enter();
        Owner.InitializeUtilityMenu(true, true, "Choose the kits",
            this.Clicked(Machine.ChangeState<SelectTeams>), this.Clicked(FillMatchDay));
        Owner.SelectedUserTeamKitId = Math.Clamp(Owner.SelectedUserTeamKitId, 0, UserTeam.Kits.Count - 1);
        Owner.SelectedCpuTeamKitId = Math.Clamp(Owner.SelectedCpuTeamKitId, 0, CpuTeam.Kits.Count - 1);
        if (Clashes(Owner.SelectedCpuTeamKitId)) StepCpu(1);
        Show();
        Menu.Root.Active = true;
    }

    public override void Exit()
    {
        base.Exit();
        Menu.Root.Active = false;
    }

    void FillMatchDay()
    {
        (Owner.UserTeamMatchDayTeam, Owner.CpuTeamMatchDayTeam) = (UserTeam.Copy(), CpuTeam.Copy());
        Owner.MatchDayMatchSettings = Owner.DefaultSettings.MatchSettings with { };
        Machine.ChangeState<PreMatchMatchInfo>();
    }

    void StepUser(int step)
    {
        Owner.SelectedUserTeamKitId = Step(UserTeam, Owner.SelectedUserTeamKitId, step, kit => UserTeam.Kits[kit] == CpuKit);
        Show();
    }

    void StepCpu(int step)
    {
        Owner.SelectedCpuTeamKitId = Step(CpuTeam, Owner.SelectedCpuTeamKitId, step, Clashes);
        Show();
    }

    KitDto CpuKit => CpuTeam.Kits[Owner.SelectedCpuTeamKitId];

    bool Clashes(int cpuKit) => CpuTeam.Kits[cpuKit] == UserTeam.Kits[Owner.SelectedUserTeamKitId];

    /// <summary>Round the team's kits, past any that the other side wears.</summary>
    static int Step(TeamDto team, int from, int step, Func<int, bool> clashes)
    {
        var count = team.Kits.Count;
        var next = from;
        for (var tries = 0; tries < count; tries++)
        {
            next = (next + step + count) % count;
            if (!clashes(next)) return next;
        }

        return from;
    }

    void Show()
    {
        Present(Menu.UserControlledTeamInfo, UserTeam, Owner.SelectedUserTeamKitId);
        Present(Menu.CpuControlledTeamInfo, CpuTeam, Owner.SelectedCpuTeamKitId);
    }

    static void Present(SelectTeamsSubMenu.TeamInfo info, TeamDto team, int kitId)
    {
        var kit = team.Kits[kitId];
        (info.TxtTeamName.Value, info.ImgTeamIcon.Sprite, info.TxtTeamFormation.Value) = (team.Name, kit.ImgIcon, kit.Name);
        (info.TxtTeamAttack.Value, info.TxtTeamDefence.Value) = ($"Kit {kitId + 1} of {team.Kits.Count}", "");
    }
}
