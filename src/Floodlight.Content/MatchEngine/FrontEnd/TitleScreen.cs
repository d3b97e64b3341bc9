/*
 * Builds the logo and title, with two notices below them: one for loading and one that asks for a
 * key. Each notice has its own root in a submenu of InitMainMenu, which can so swap one for the
 * other.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.Kit;
using Floodlight.Game.MatchEngine.Flow.Menus.FrontEnd;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Motion;

namespace Floodlight.Content.MatchEngine.FrontEnd;

/// <summary>The front end's first screen: a moving bar while the data loads, then the word to press any key.</summary>
static class TitleScreen
{
    public static InitMainMenu Build(Canvas canvas, out SceneObject panel)
    {
        var layer = canvas.Layer("Title");
        panel = layer.Object;
        var column = layer.Column(24).At(Anchor.Centre, 0, 40);
        column.GameLogo(420);
        column.Heading("Eleven a side", 56).Tinted(Theme.Gold);

        var load = layer.Column(12).At(Anchor.Bottom, 0, 120).Named("Loading");
        load.Caption("Loading the squads");
        load.Bar(Theme.Gold, 320).With(new Loop { Fade = 0.6f, Seconds = 1 });

        var wait = layer.Group("Press any key");
        wait.Heading("Press any key", 36).At(Anchor.Bottom, 0, 120).Blinking();
        // Both notices sit 120 above the bottom edge and neither is hidden here, so the menu must
        // show just one at a time.
        return new InitMainMenu
        {
            _loadSubMenu = new LoadMenu { Root = load.Object },
            _waitForContinueInstructionSubMenu = new WaitForContinueInstructionMenu { Root = wait.Object },
        };
    }
}
