/*
 * Lays out three cards, a footer and a back button on one page, and returns the controls that
 * HomeMainMenu works with. FrontEndMenus registers the page's root, and passes the back button on
 * to MatchFrontEndScene.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.Kit;
using Floodlight.Game.MatchEngine.Flow.Menus.FrontEnd;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Content.MatchEngine.FrontEnd;

/// <summary>The home menu of the 11-a-side match: kick off, settings, trophies, leaving.</summary>
static class HomeScreen
{
    const float CardWidth = 300, CardHeight = 380;

    public static HomeMainMenu Build(Canvas canvas, out SceneObject panel, out Button backToMainMenu)
    {
        var page = canvas.Page("11-a-side");
        panel = page.Object;
        // Kept out of HomeMainMenu, because it leads to BackMenu.Home, and MatchFrontEndScene adds
        // the BackMenu only after all the menus are built.
        backToMainMenu = page.BackButton("Main menu");
        var cards = page.Row(24).At(Anchor.Centre, 0, 8);
        var kickOff = cards.Card("Kick off", Posters.Match, "Choose two teams and play a full match", CardWidth, CardHeight)
            .SlidingIn(96, 0);
        var settings = cards.Card("Settings", Posters.Stadium, "Difficulty, half length, radar and sound", CardWidth, CardHeight)
            .SlidingIn(96, 0, 0.05f);
        var trophy = cards.Card("Trophies", Posters.Career, "The cup that a winner lifts", CardWidth, CardHeight)
            .SlidingIn(96, 0, 0.1f);
        // The card and the footer's Play are separate controls in separate fields, so a change to
        // kicking off must cover both.
        return new HomeMainMenu
        {
            BtnKickOff = kickOff,
            BtnKickOff2 = page.Footer.MainButton("Play", Key.Enter),
            BtnSettings = settings,
            BtnTrophy = trophy,
            BtnExit = page.FooterLeft.Button("Quit game", Icons.Quit, tone: Tone.Failure),
        };
    }
}
