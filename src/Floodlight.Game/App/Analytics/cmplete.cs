using Floodlight.Game.App.Menu;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.App.Analytics;

/// <summary>Reports a level of the penalty series as completed when its panel opens.</summary>
public sealed class cmplete : Component
{
    protected override void OnEnabled() => events_manager.instance?.level_complete_eventfun(MainMenu.selected_Penalty_levelno);
}
