using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.FrontEnd.Home;
using Floodlight.Game.MatchEngine.Flow.Menus.PreMatch;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.PreMatch;

/// <summary>The user's team and the computer's, each chosen between two arrows. The two are never the same team.</summary>
public sealed class SelectTeams : BState<GameManager>
{
    static SelectTeamsSubMenu Menu => FrontEndState.Menus.PrepareForMatchMainMenu.SelectTeamSubMenu;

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
        Owner.InitializeUtilityMenu(true, true, "Choose the teams",
            this.Clicked(SuperMachine.ChangeState<HomeMainState>), this.Clicked(Machine.ChangeState<SelectKits>));
        Show();
        Menu.Root.Active = true;
    }

    public override void Exit()
    {
        base.Exit();
        Menu.Root.Active = false;
    }

    void StepUser(int step)
    {
        Owner.SelectedUserTeamId = Step(Owner.SelectedUserTeamId, step, Owner.SelectedCpuTeamId);
        Show();
    }

    void StepCpu(int step)
    {
        Owner.SelectedCpuTeamId = Step(Owner.SelectedCpuTeamId, step, Owner.SelectedUserTeamId);
        Show();
    }

    /// <summary>Round the catalogue, past the other side's team.</summary>
    int Step(int from, int step, int taken)
    {
        var count = Owner.TeamsData.Count;
        var next = from;
        do next = (next + step + count) % count;
        while (next == taken && count > 1);
        return next;
    }

    void Show()
    {
        Present(Menu.UserControlledTeamInfo, Owner.SelectedUserTeamId);
        Present(Menu.CpuControlledTeamInfo, Owner.SelectedCpuTeamId);
    }

    void Present(SelectTeamsSubMenu.TeamInfo info, int teamId)
    {
        var team = Owner.TeamsData[teamId];
        (info.TxtTeamName.Value, info.ImgTeamIcon.Sprite) = (team.Name, team.Icon);
        info.TxtTeamFormation.Value = FormationManager.Instance.GetFormation(team.FormationType)?.FormationName ?? "";
        (info.TxtTeamAttack.Value, info.TxtTeamDefence.Value) = ($"{team.AttackType}", $"{team.DefenceType}");
    }
}
