/*
 * Turns clicks on the user's team widget into direct edits of the match-day record and redraws the
 * widget from that record. Enter fills both widgets, opens the squad tab and raises the top bar;
 * Exit calls the Leave hook and then hides the panel. The computer's widget gets null for its
 * callbacks, so it is there to be read, not edited. The picked player items are the state kept
 * between clicks, and RefresUserTeamUI clears them. A subclass supplies the panel through SubMenu
 * and decides what back does.
 */
using System.Globalization;
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Menus;
using Floodlight.Game.MatchEngine.Flow.Menus.PreMatch;
using Floodlight.Game.MatchEngine.Flow.Menus.Widgets;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.TeamManagement;

/// <summary>
/// Edits the user team's match-day record: formation, line-up and tactics, with the computer's team shown beside it. The
/// pre-match screen, half time and the pause screen each have one.
/// </summary>
public abstract class TeamManagementState : BState<GameManager>
{
    /// <summary>
    /// Picks last until the next RefresUserTeamUI, so changing tab, stepping a tactic or swapping
    /// drops them, while choosing a formation does not.
    /// </summary>
    PlayerItem002? _firstSelectedHomeTeamPlayer, _secondSelectedHomeTeamPlayer;

    protected abstract PreMatchTeamManagementSubMenu SubMenu { get; }

    TeamManagementWidget UserWidget => SubMenu.UserTeamManagementWidget;
    /// <summary>
    /// The owner must have its user team set before Enter runs. Edits go straight into the owner's
    /// object, so Exit has nothing to save.
    /// </summary>
    TeamDto UserTeam => Owner.UserTeamMatchDayTeam!;

    public override void Enter()
    {
        base.Enter();
        InitializeUtilityMenu();
        SubMenu.CpuTeamManagementWidget.DisableChildren();
        UserWidget.DisableChildren();
        SubMenu.CpuTeamManagementWidget.Init(
            Owner.CpuTeamMatchDayTeam!, FormationManager.Instance.Formations, null, null, null, null, null, null, null, null, null, null);
        RefresUserTeamUI();
        SubMenu.CpuTeamManagementWidget.TglSquad.IsOn = UserWidget.TglSquad.IsOn = true;
        SubMenu.CpuTeamManagementWidget.SquadRoot.Active = UserWidget.SquadRoot.Active = true;
        GraphicsManager.Show(FrontEndState.Menus.UtilityMainMenu);
        SubMenu.Root.Active = true;
    }

    public override void Exit()
    {
        base.Exit();
        Leave();
        SubMenu.Root.Active = false;
    }

    public void InitializeUtilityMenu() => Owner.InitializeUtilityMenu(true, false, "Team Management", this.Clicked(Back), null);

    public void RefresUserTeamUI()
    {
        UserWidget.Init(UserTeam, FormationManager.Instance.Formations, OnSelectUserTeamFormation, OnSelectUserTeamFormationManagement,
            OnSelectUserTeamSquadManagement, OnSelectUserTeamTacticManagement, OnSelectNextAttackTactic, OnSelectNextDefenceTactic,
            OnSelectPreviousAttackTactic, OnSelectPreviousDefendTactic, OnSelectHomeTeamPlayer, OnClickSwapHomeTeamPlayers);
        _firstSelectedHomeTeamPlayer = _secondSelectedHomeTeamPlayer = null;
    }

    /// <summary>
    /// The text must parse as a FormationTypeEnum value, or Enum.Parse throws before the record
    /// changes. If no formation is found for the type, the record still keeps it and only the
    /// widget's name and icon stay as they were.
    /// </summary>
    public void OnSelectUserTeamFormation(string formationType)
    {
        Owner.OnButtonClicked();
        UserTeam.FormationType = Enum.Parse<FormationTypeEnum>(formationType);
        if (FormationManager.Instance.GetFormation(UserTeam.FormationType) is { } formation)
            UserWidget.FormationManagementWidget.Init(formation.FormationName, formation.Icon);
    }

    public void OnSelectUserTeamFormationManagement() => ShowTab(UserWidget.FormationRoot);

    public void OnSelectUserTeamSquadManagement() => ShowTab(UserWidget.SquadRoot);

    public void OnSelectUserTeamTacticManagement() => ShowTab(UserWidget.TacticsRoot);

    /// <summary>
    /// Ring.Step wraps past the end: with three values, index 2 and step 1 give (2 + 1 + 3) % 3 =
    /// 0, the first.
    /// </summary>
    public void OnSelectNextAttackTactic() => SetTactics(() => UserTeam.AttackType = Ring.Step(UserTeam.AttackType, 1));

    public void OnSelectNextDefenceTactic() => SetTactics(() => UserTeam.DefenceType = Ring.Step(UserTeam.DefenceType, 1));

    /// <summary>
    /// Stepping back from index 0 of three values gives (0 - 1 + 3) % 3 = 2, the last.
    /// </summary>
    public void OnSelectPreviousAttackTactic() => SetTactics(() => UserTeam.AttackType = Ring.Step(UserTeam.AttackType, -1));

    public void OnSelectPreviousDefendTactic() => SetTactics(() => UserTeam.DefenceType = Ring.Step(UserTeam.DefenceType, -1));

    /// <summary>
    /// With A and B picked in that order, a click on C unmarks B and makes C the second pick, while
    /// a click on B just clears the second pick.
    /// </summary>
    public void OnSelectHomeTeamPlayer(PlayerItem002 playerItem)
    {
        Owner.OnButtonClicked();
        if (_firstSelectedHomeTeamPlayer is null) _firstSelectedHomeTeamPlayer = Mark(playerItem, true);
        else if (_firstSelectedHomeTeamPlayer == playerItem) _firstSelectedHomeTeamPlayer = Mark(playerItem, false);
        else if (_secondSelectedHomeTeamPlayer is null) _secondSelectedHomeTeamPlayer = Mark(playerItem, true);
        else
        {
            var wasSecond = _secondSelectedHomeTeamPlayer == playerItem;
            Mark(_secondSelectedHomeTeamPlayer, false);
            _secondSelectedHomeTeamPlayer = wasSecond ? null : Mark(playerItem, true);
        }

        UserWidget.SquadManagementWidget.SwapButton.Object.Active =
            _firstSelectedHomeTeamPlayer is not null && _secondSelectedHomeTeamPlayer is not null;
    }

    /// <summary>The two picked players exchange their places in the line-up; the one moved second is a copy.</summary>
    public void OnClickSwapHomeTeamPlayers()
    {
        Owner.OnButtonClicked();
        // Needs both picks set and both ids present in the line-up: FindIndex gives -1 for a
        // missing id, and the list's indexer throws on that.
        var id1 = int.Parse(_firstSelectedHomeTeamPlayer!.Id.Value, CultureInfo.InvariantCulture);
        var id2 = int.Parse(_secondSelectedHomeTeamPlayer!.Id.Value, CultureInfo.InvariantCulture);
        var players = UserTeam.Players;
        var (i1, i2) = (players.FindIndex(player => player.Id == id1), players.FindIndex(player => player.Id == id2));
        var copy = players[i1] with { };
        (players[i1], players[i2]) = (players[i2], copy);
        RefresUserTeamUI();
    }

    /// <summary>The top bar's back button.</summary>
    protected abstract void Back();

    /// <summary>What leaving does besides hiding the screen.</summary>
    protected virtual void Leave() { }

    /// <summary>
    /// Refreshes first and sets the three roots afterwards, so the chosen tab has the last word on
    /// what is visible.
    /// </summary>
    void ShowTab(SceneObject panel)
    {
        Owner.OnButtonClicked();
        RefresUserTeamUI();
        UserWidget.FormationRoot.Active = panel == UserWidget.FormationRoot;
        UserWidget.SquadRoot.Active = panel == UserWidget.SquadRoot;
        UserWidget.TacticsRoot.Active = panel == UserWidget.TacticsRoot;
    }

    /// <summary>
    /// The change has to run before the refresh, which draws the widget from the record.
    /// </summary>
    void SetTactics(Action change)
    {
        Owner.OnButtonClicked();
        change();
        RefresUserTeamUI();
    }

    /// <summary>
    /// Returns the item when picked and null when not, so a caller can set the check mark and its
    /// own field in one statement.
    /// </summary>
    static PlayerItem002? Mark(PlayerItem002 item, bool isPicked)
    {
        (item.Object.Find(PlayerItem002.CheckMarkName) ?? item.CheckMark).Active = isPicked;
        return isPicked ? item : null;
    }
}
