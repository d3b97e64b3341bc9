/*
 * Shows the half length, the difficulty and both match-day teams, and links to the two editors.
 * The values are read again on each entry, so a change made in an editor appears on the way back.
 * SelectKits has to fill the match-day records before this state is entered.
 */
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.FrontEnd.MatchDay;
using Floodlight.Game.MatchEngine.Flow.FrontEnd.TeamManagement;
using Floodlight.Game.MatchEngine.Flow.Menus.PreMatch;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.PreMatch;

/// <summary>The summary of the coming match, which leads to its two editors and to the match day.</summary>
public sealed class PreMatchMatchInfo : BState<GameManager>
{
    static PreMatchMatchInfoSubMenu Menu => FrontEndState.Menus.PrepareForMatchMainMenu.PreMatchSubMenu.PreMatchMatchInfoSubMenu;

    public override void Initialize()
    {
        base.Initialize();
        Menu.BtnMatchSettings.OnClick(this.Clicked(Machine.ChangeState<PreMatchMatchSettings>));
        Menu.BtnTeamManagement.OnClick(this.Clicked(Machine.ChangeState<PreMatchTeamManagement>));
    }

    public override void Enter()
    {
        base.Enter();
        // Back goes to the kits inside this machine; going on needs the super machine, because
        // GameOnMainState lies outside the pre-match states.
        Owner.InitializeUtilityMenu(true, true, "Pre-Match",
            this.Clicked(Machine.ChangeState<SelectKits>), this.Clicked(SuperMachine.ChangeState<GameOnMainState>));
        var settings = Owner.MatchDayMatchSettings;
        // The ! marks check nothing at run time; both teams are set in SelectKits.FillMatchDay,
        // just before it changes to this state.
        Menu.Init(settings.HalfLength, settings.MatchDifficulty.ToString(),
            Owner.CpuTeamMatchDayTeam!, Owner.UserTeamMatchDayTeam!);
        FrontEndState.Menus.PrepareForMatchMainMenu.PreMatchSubMenu.Root.Active = true;
        Menu.Root.Active = true;
    }

    public override void Exit()
    {
        base.Exit();
        Menu.Root.Active = false;
    }
}
