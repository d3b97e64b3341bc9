/*
 * Lays out the page where the player picks the stadium or the futsal set, drawn over a challenge
 * ground. The backdrop is built first, then the canvas with its ChallengeMenu, whose methods
 * answer the back button and the two cards.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Sound;
using Floodlight.Game.Shooting.Challenge.Menus;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Content.Shooting.Challenge;

/// <summary>The door to the challenges: the stadium set or the futsal set.</summary>
public static class ChallengeMenuScene
{
    public static void Build()
    {
        MenuKit.BeginMenuScene();
        soundsManager.instance?.playMainMenuSound();
        // The ground follows the saved game type, a court for 1 and a stadium otherwise. The
        // returned spot is ignored because no figures stand on this page.
        ChallengeBackdrop.Build();
        var canvas = Canvases.New();
        var menu = canvas.Add(new ChallengeMenu());
        var page = ChallengeBackdrop.Page(canvas, "Challenges").Dimmed();
        page.BackButton().OnClick(menu.Back);
        var row = page.Row(32).At(Anchor.Centre, 0, 8);
        row.Card("Stadium", Posters.Targets, "Drills, targets and a penalty series under the stadium lights", 400, 440)
            .SlidingIn(96, 0).OnClick(menu.PlayStadium);
        row.Card("Futsal", Posters.Futsal, "The same three modes on a walled court, nearer the goal", 400, 440)
            .SlidingIn(96, 0, delay: 0.05f).OnClick(menu.PlayFutsal);
        page.FooterLeft.Callout("Win levels for coins, then spend them on balls and kickers", 22);
    }
}
