/*
 * Joins the formation, squad and tactics widgets into one panel for a team. Init writes the team's
 * name, ties each tab to its callback and passes the record and the remaining callbacks down. It
 * neither turns a tab on nor shows a root, so choosing the visible page is the owner's part, with
 * DisableChildren to clear all three first.
 */
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.MatchEngine.Flow.Menus.Widgets;

/// <summary>One team's record on three tabs: formation, squad and tactics. It passes clicks on and never edits the record.</summary>
public sealed class TeamManagementWidget
{
    public required Toggle TglFormation { get; init; }
    public required Toggle TglSquad { get; init; }
    public required Toggle TglTactics { get; init; }
    public required SceneObject FormationRoot { get; init; }
    public required SceneObject SquadRoot { get; init; }
    public required SceneObject TacticsRoot { get; init; }
    public required FormationManagementWidget FormationManagementWidget { get; init; }
    public required SquadManagementWidget SquadManagementWidget { get; init; }
    public required TacticsManagementWidget _tacticsManagementWidget;
    public required Text _teamName;

    /// <summary>
    /// Many of these callbacks share one type, so their order is the only thing that tells them
    /// apart. Call it again for a changed record: each part clears its old listeners and lines.
    /// </summary>
    public void Init(
        TeamDto teamData, IReadOnlyList<Formation> formations, Action<string>? onClickFormationItem, Action? onClickFormationTgl,
        Action? onClickSquadTgl, Action? onClickTacticsTgl, Action? onClickNextAttackTactic, Action? onClickNextDefenceTactic,
        Action? onClickPrevAttackTactic, Action? onClickPrevDefenceTactic, Action<PlayerItem002>? onClickPlayerItem, Action? onClickSwapButton)
    {
        _teamName.Value = teamData.Name;
        Listen(TglFormation, onClickFormationTgl);
        Listen(TglSquad, onClickSquadTgl);
        Listen(TglTactics, onClickTacticsTgl);
        FormationManagementWidget.Init(teamData, formations, onClickFormationItem);
        SquadManagementWidget.InitSquadPlayersList(teamData, onClickPlayerItem);
        SquadManagementWidget.InitSwapButton(onClickSwapButton);
        _tacticsManagementWidget.Init(teamData, onClickNextAttackTactic, onClickNextDefenceTactic, onClickPrevAttackTactic, onClickPrevDefenceTactic);
    }

    /// <summary>A tab that was on reports being turned off, which calls nothing.</summary>
    public void DisableChildren()
    {
        // Roots are hidden as well as tabs turned off, because Listen ignores a tab turning off
        // and nothing else here would hide its page.
        FormationRoot.Active = SquadRoot.Active = TacticsRoot.Active = false;
        TglFormation.IsOn = TglSquad.IsOn = TglTactics.IsOn = false;
    }

    static void Listen(Toggle tab, Action? onTurnedOn)
    {
        // Without this, each further Init would leave one more callback on the tab.
        tab.RemoveListeners();
        tab.OnChange(isOn =>
        {
            // Going from one tab to another can report twice, off for the old and on for the new.
            // Only the second counts, so one change gives one callback.
            if (isOn) onTurnedOn?.Invoke();
        });
    }
}
