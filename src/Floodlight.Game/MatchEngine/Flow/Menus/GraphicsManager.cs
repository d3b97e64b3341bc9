using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Flow.Menus.FrontEnd;
using Floodlight.Game.MatchEngine.Flow.Menus.MatchDay;
using Floodlight.Game.MatchEngine.Flow.Menus.PreMatch;

namespace Floodlight.Game.MatchEngine.Flow.Menus;

/// <summary>Holds one record of each main menu of the front end, and the registry that shows their panels.</summary>
public sealed class GraphicsManager : Singleton<GraphicsManager>
{
    public required BackgroundMainMenu BackgroundMainMenu { get; set; }
    public required ExitMainMenu ExitMainMenu { get; set; }
    public required GameOnMainMenu GameOnMainMenu { get; set; }
    public required HomeMainMenu HomeMainMenu { get; set; }
    public required InitMainMenu InitMainMenu { get; set; }
    public required PrepareForMatchMainMenu PrepareForMatchMainMenu { get; set; }
    public required SettingsMainMenu SettingsMainMenu { get; set; }
    public required UtilityMainMenu UtilityMainMenu { get; set; }
    public required TrophyPanelMenu TrophyPanel { get; set; }
    public MenuManager MenuManager { get; set; } = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        MenuManager = Object.Get<MenuManager>();
    }

    /// <summary>Shows a main menu in front of the others.</summary>
    public static void Show(BMenu menu) => Instance.MenuManager.EnableMenu(menu.ID);

    public static void Hide(BMenu menu) => Instance.MenuManager.DisableMenu(menu.ID);
}
