using Floodlight.Art.Interface;
using Floodlight.Content.Kit;
using Floodlight.Game.MatchEngine.Flow.Menus;
using Floodlight.Game.MatchEngine.Flow.Menus.FrontEnd;
using Floodlight.Platform.Input;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.MatchEngine.FrontEnd;

/// <summary>Every main menu of the front end, each a panel of the registry. The top bar is made last, so that it lies on top.</summary>
static class FrontEndMenus
{
    /// <returns>The registry, the graphics manager, and the home menu's way back to the game's main menu.</returns>
    public static (MenuManager Registry, GraphicsManager Graphics, Button BackToMainMenu) Build(Canvas canvas)
    {
        var registry = new MenuManager();
        var background = Register(registry, new BackgroundMainMenu(), Background(canvas));
        var home = Register(registry, HomeScreen.Build(canvas, out var homePanel, out var back), homePanel);
        var graphics = new GraphicsManager
        {
            BackgroundMainMenu = background,
            InitMainMenu = Register(registry, TitleScreen.Build(canvas, out var title), title),
            HomeMainMenu = home,
            SettingsMainMenu = Register(registry, SettingsScreen.Build(canvas, out var settings), settings),
            TrophyPanel = Register(registry, TrophyScreen.Build(canvas, out var trophy), trophy),
            ExitMainMenu = Register(registry, ExitScreen.Build(canvas, out var exit), exit),
            PrepareForMatchMainMenu = Register(registry, PreMatchScreens.Build(canvas, out var preMatch), preMatch),
            GameOnMainMenu = Register(registry, MatchDayScreens.Build(canvas, out var matchDay), matchDay),
            UtilityMainMenu = Register(registry, TopBar(canvas, out var bar), bar),
        };
        return (registry, graphics, back);
    }

    static T Register<T>(MenuManager registry, T menu, SceneObject panel) where T : BMenu
    {
        menu.ID = registry.ListMenus.Count + 1;
        registry.ListMenus.Add(new Menu(menu.ID) { name = panel.Name, value = panel });
        return menu;
    }

    /// <summary>Tones the stadium down, so that the screens read well over it.</summary>
    static SceneObject Background(Canvas canvas)
    {
        var layer = canvas.Layer("Backdrop");
        layer.Add(new Image { Color = Theme.Navy.WithAlpha(0.55f) });
        return layer.Object;
    }

    /// <summary>A heading with back at its left, and the screen's main button at the foot; it stops no tap on the screen below.</summary>
    static UtilityMainMenu TopBar(Canvas canvas, out SceneObject panel)
    {
        var page = canvas.Page("");
        page.Box.Solid = false;
        panel = page.Object;
        return new UtilityMainMenu
        {
            _btnBack = page.BackButton(),
            _btnContinue = page.Footer.MainButton("Continue", Icons.Next, Key.Enter),
            _txtHeading = page.Title,
        };
    }
}
