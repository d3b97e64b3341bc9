/*
 * Fills the screen that sums up the coming match. PreMatchMatchInfoSubMenu.Init writes the two
 * settings and hands each side's record to its own TeamInfo. That in turn writes name and crest,
 * clears the old player lines and copies a template once per starter. Nothing here follows later
 * changes to a record, so Init has to be called again to show them.
 */
using System.Globalization;
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Flow.Menus.Widgets;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.MatchEngine.Flow.Menus.PreMatch;

/// <summary>The summary of the coming match: half length, difficulty and both line-ups.</summary>
public sealed class PreMatchMatchInfoSubMenu : BSubMenu
{
    public required Button BtnMatchSettings { get; init; }
    public required Button BtnTeamManagement { get; init; }
    public required Text _txtHalfLength;
    public required Text _txtMatchDifficulty;
    public required TeamInfo _cpuTeamInfo;
    public required TeamInfo _userTeamInfo;

    /// <summary>A half length as the summary and the settings' choices write it.</summary>
    public static string HalfLengthText(float minutes) => string.Format(CultureInfo.InvariantCulture, "{0}mins", minutes);

    public void Init(float halfLength, string matchDifficulty, TeamDto cpuTeamData, TeamDto userTeamData)
    {
        // The invariant culture keeps the decimal point on every machine: 4.5 gives "4.5mins" and
        // 3 gives "3mins".
        _txtHalfLength.Value = HalfLengthText(halfLength);
        _txtMatchDifficulty.Value = matchDifficulty;
        _cpuTeamInfo.Init(cpuTeamData);
        _userTeamInfo.Init(userTeamData);
    }
}

/// <summary>One side of the summary: crest, name and the first eleven with their roles.</summary>
public sealed class TeamInfo
{
    const int Starters = 11;

    public required Image _icon;
    public required Text _teamName;
    public required SceneObject _playerItemsRoot;
    public required Template _playerItem;

    public void Init(TeamDto teamData)
    {
        (_teamName.Value, _icon.Sprite) = (teamData.Name, teamData.Icon);
        // Old lines go before new ones are copied in, or a second Init would add another eleven
        // below the first. Inactive ones are searched for too, so hidden lines do not pile up.
        foreach (var item in _playerItemsRoot.FindAllBelow<PlayerItem001>(inactiveToo: true)) item.Object.Destroy();
        var formation = FormationManager.Instance.GetFormation(teamData.FormationType);
        // List order decides who starts: index 0 to 10 are shown, and a shorter list simply gives
        // fewer lines. The same index picks the role from the formation, and the role is left
        // blank if there is no formation.
        foreach (var (player, index) in teamData.Players.Take(Starters).Select((player, index) => (player, index)))
            _playerItem.Copy(_playerItemsRoot).Get<PlayerItem001>().Init(player.KitName, formation?.GetPosition(index) ?? "");
    }
}
