using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.MatchEngine.Flow.Menus.Widgets;

/// <summary>A choice of the formation list. Its id text is the name of its formation type.</summary>
public sealed class FormationItem001 : Component
{
    public required Text _formationId;
    public required Text FormationName { get; init; }
    public required Toggle ItemToggle { get; init; }

    /// <summary>The initial state is set before the listener is added, so building a list calls nobody.</summary>
    public void Init(bool isOn, string formationId, string formationName, ToggleGroup group, Action<string>? onSelect)
    {
        (_formationId.Value, FormationName.Value, ItemToggle.Object.Name) = (formationId, formationName, formationName);
        ItemToggle.RemoveListeners();
        ItemToggle.IsOn = isOn;
        ItemToggle.Group = group;
        ItemToggle.OnChange(isNowOn =>
        {
            if (isNowOn) onSelect?.Invoke(_formationId.Value);
        });
    }
}
