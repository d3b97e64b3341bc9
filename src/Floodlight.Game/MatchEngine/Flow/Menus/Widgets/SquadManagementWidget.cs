/*
 * Lists a team's players in two groups and holds the button for swapping two of them. A player's
 * place in the record's list decides the group, the role shown and the order of lines. Clicks go
 * to the callbacks with the clicked line; picking, ticking and swapping are left to the owner, who
 * calls InitSquadPlayersList again to show a changed order.
 */
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Controls;

namespace Floodlight.Game.MatchEngine.Flow.Menus.Widgets;

/// <summary>The squad tab: the first eleven, the substitutes, and the button that swaps two picked players.</summary>
public sealed class SquadManagementWidget
{
    const int Starters = 11;

    public required SceneObject FirstElevenRoot { get; init; }
    public required SceneObject SubstitutesRoot { get; init; }
    public required Template _playerItem;
    public required Button SwapButton { get; init; }

    public void Init(TeamDto teamData, Action<PlayerItem002>? onClickPlayerItemButton, Action? onClickSwapButton)
    {
        InitSquadPlayersList(teamData, onClickPlayerItemButton);
        InitSwapButton(onClickSwapButton);
    }

    /// <summary>
    /// Rebuilds both groups without touching the swap button, so it can be called by itself after a
    /// swap.
    /// </summary>
    public void InitSquadPlayersList(TeamDto teamDto, Action<PlayerItem002>? onClickPlayerItem)
    {
        foreach (var item in FirstElevenRoot.FindAllBelow<PlayerItem002>(inactiveToo: true)) item.Object.Destroy();
        foreach (var item in SubstitutesRoot.FindAllBelow<PlayerItem002>(inactiveToo: true)) item.Object.Destroy();
        var formation = FormationManager.Instance.GetFormation(teamDto.FormationType);
        for (var i = 0; i < teamDto.Players.Count; i++)
        {
            var player = teamDto.Players[i];
            var starts = i < Starters;
            var item = _playerItem.Copy(starts ? FirstElevenRoot : SubstitutesRoot).Get<PlayerItem002>();
            // A starter's role comes from his slot in the formation, a substitute's from his own
            // position. Index 10 is thus the last to ask the formation, and index 11 is the first
            // substitute.
            item.Init(player.Id, player.KitNumber, player.KitName, starts ? formation?.GetPosition(i) ?? "" : player.PlayerPosition.ToString());
            InitPlayerItem(item, onClickPlayerItem);
        }
    }

    /// <summary>Hidden until its owner has two players picked.</summary>
    public void InitSwapButton(Action? onClickSwapButton)
    {
        // Clearing first keeps one click from running the callbacks of earlier calls as well.
        SwapButton.RemoveListeners();
        if (onClickSwapButton is not null) SwapButton.OnClick(onClickSwapButton);
        SwapButton.Object.Active = false;
    }

    public void InitPlayerItem(PlayerItem002 playerItem, Action<PlayerItem002>? onClickPlayerItem)
    {
        playerItem.Button.RemoveListeners();
        // The line itself is captured, so one shared callback can tell which player was clicked.
        playerItem.Button.OnClick(() => onClickPlayerItem?.Invoke(playerItem));
    }
}
