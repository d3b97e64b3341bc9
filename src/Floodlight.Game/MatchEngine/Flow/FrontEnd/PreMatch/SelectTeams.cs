/*
 * Chooses both teams as indices into Owner.TeamsData, which SelectKits then reads to find their
 * kits. SideChoiceState wires the arrows to Step, which moves one side and redraws both. Back
 * leaves the pre-match screens for home, and going on opens the kits.
 */
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.FrontEnd.Home;
using Floodlight.Game.MatchEngine.Flow.Menus.PreMatch;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.PreMatch;

/// <summary>The user's team and the computer's. The two are never the same team.</summary>
public sealed class SelectTeams : SideChoiceState
{
    protected override SelectTeamsSubMenu Menu => FrontEndState.Menus.PrepareForMatchMainMenu.SelectTeamSubMenu;

    public override void Enter()
    {
        Owner.InitializeUtilityMenu(true, true, "Choose the teams",
            this.Clicked(SuperMachine.ChangeState<HomeMainState>), this.Clicked(Machine.ChangeState<SelectKits>));
        base.Enter();
    }

    protected override void Step(bool isUser, int step)
    {
        var count = Owner.TeamsData.Count;
        // With four teams, the user on 1 and the computer on 2, next passes over 2 and gives the
        // user 3. Stepping back from 0 wraps round to 3, or to 2 if 3 is taken.
        if (isUser) Owner.SelectedUserTeamId = Round(count, Owner.SelectedUserTeamId, step, team => team == Owner.SelectedCpuTeamId);
        else Owner.SelectedCpuTeamId = Round(count, Owner.SelectedCpuTeamId, step, team => team == Owner.SelectedUserTeamId);
        Show();
    }

    protected override void Show()
    {
        Present(Menu.UserControlledTeamInfo, Owner.SelectedUserTeamId);
        Present(Menu.CpuControlledTeamInfo, Owner.SelectedCpuTeamId);
    }

    void Present(SelectTeamsSubMenu.TeamInfo info, int teamId)
    {
        var team = Owner.TeamsData[teamId];
        (info.TxtTeamName.Value, info.ImgTeamIcon.Sprite) = (team.Name, team.Icon);
        // A formation that the manager does not find leaves the field empty instead of failing.
        info.TxtTeamFormation.Value = FormationManager.Instance.GetFormation(team.FormationType)?.FormationName ?? "";
        (info.TxtTeamAttack.Value, info.TxtTeamDefence.Value) = ($"{team.AttackType}", $"{team.DefenceType}");
    }
}
