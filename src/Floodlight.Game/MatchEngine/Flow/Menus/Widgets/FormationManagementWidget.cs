/*
 * Shows a team's current formation above a list of all the formations it is given. The longer Init
 * rebuilds the list and, on reaching the entry that matches the team, calls the shorter one to
 * write the heading. A chosen item only passes its id to the callback, so the owner must call the
 * shorter Init to change the heading.
 */
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.MatchEngine.Flow.Menus.Widgets;

/// <summary>The formation tab: the current formation, and the list to choose from.</summary>
public sealed class FormationManagementWidget
{
    public required Image _currFormationIcon;
    public required Text _currFormationNameText;
    public required SceneObject _formationsRoot;
    public required ToggleGroup _formationItemsToggleGroup;
    public required Template _formationItem;

    public void Init(TeamDto teamData, IReadOnlyList<Formation> formations, Action<string>? onClickFormationItem)
    {
        foreach (var item in _formationsRoot.FindAllBelow<FormationItem001>(inactiveToo: true)) item.Object.Destroy();
        foreach (var formation in formations)
        {
            var item = _formationItem.Copy(_formationsRoot).Get<FormationItem001>();
            // If no formation in the list matches the team's type, no item starts turned on and
            // the heading keeps what it showed before.
            var isOn = formation.FormationType == teamData.FormationType;
            if (isOn && FormationManager.Instance.GetFormation(teamData.FormationType) is { } current)
                Init(current.Object.Name, current.Icon);
            // The callback later receives the enum name, while the player reads the object's name.
            item.Init(isOn, formation.FormationType.ToString(), formation.Object.Name, _formationItemsToggleGroup, onClickFormationItem);
        }
    }

    public void Init(string formationName, Sprite? formationIcon) =>
        (_currFormationNameText.Value, _currFormationIcon.Sprite) = (formationName, formationIcon);
}
