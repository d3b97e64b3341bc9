/*
 * Builds the small dialogs that open over the title, each of them hidden at first, and wires their
 * buttons to MainMenu. Rating and Privacy take the title button that opens them and need nothing
 * more from the caller. FreeCoins wires its opener too but also returns its object, and Quit only
 * returns its object, so the caller has to arrange how it is shown. SetAside has no opener: a
 * SetAsideNotice receives the panel and its texts instead.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.App.Ads;
using Floodlight.Content.App.Boot;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Social;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Content.App.Menu;

/// <summary>The small dialogs over the title.</summary>
static class TitleDialogs
{
    const int StarCount = 5;

    public static SceneObject Quit(Canvas canvas, MainMenu menu)
    {
        var dialog = canvas.Dialog("Leave the game?", 560, outClip: MainMenu.QuitOutClip).Hidden();
        dialog.Paragraph("Before you go, have you tried this?");
        var teasers = dialog.Child("Teasers").FillWidth().High(72);
        Button[] cards = [.. HouseCard.All.Select(card => teasers.Teaser(card).FillWidth().Hidden())];
        // The rotation gets the scene objects of the cards in the order of HouseCard.All. Each
        // card's click goes through the same rotation, and the link is read from the settings at
        // the click, not when the dialog is built.
        var rotation = teasers.Add(new InhouseAds { AdsButtons = [.. cards.Select(card => card.Object)] });
        foreach (var card in cards) card.OnClick(() => rotation.Url(AppServices.Settings.Ads.Link));
        // The cards are all created hidden, so without this the row would be empty when the dialog
        // first opens. It needs at least one house card.
        cards[0].Show();

        var actions = dialog.Actions();
        actions.Button("Quit game", Icons.Quit, tone: Tone.Failure).High(64).OnClick(menu.Quit_Game);
        // Escape is bound to staying, so pressing it does not quit the game.
        actions.MainButton("Stay", Key.Escape).OnClick(menu.OFF_Quit_Panel);
        return dialog.Object;
    }

    public static SceneObject FreeCoins(Canvas canvas, MainMenu menu, Button opener)
    {
        var dialog = canvas.Dialog("Free coins", tone: Tone.Main, emblem: Pictures.Coins).Hidden();
        dialog.Paragraph("Watch a short ad, and these are yours.");
        dialog.Reward($"{Wallet.FreeCoins}");
        dialog.FreeCoinsButton(RewardIds.Coins);
        dialog.CloseButton().OnClick(menu.clickback, dialog.Hide, menu.RewardCancelAd);
        opener.OnClick(SceneServices.Click, dialog.Show);
        return dialog.Object;
    }

    public static void Rating(Canvas canvas, MainMenu menu, Button opener)
    {
        var dialog = canvas.Dialog("Rate Floodlight", 560, emblem: Pictures.Star).Hidden();
        // One slot more than there are stars, so that a star's value is also its index: star 5 is
        // stars[5]. Slot 0 stays null, which is why the loop in the click handler uses a
        // null-conditional assignment.
        var panel = dialog.Add(new RateUsPanel { stars = new SceneObject?[StarCount + 1] });
        var question = dialog.Paragraph("How many stars would you give us?");
        var row = dialog.Row(12);
        foreach (var value in Enumerable.Range(1, StarCount))
        {
            var star = row.Child($"Star {value}", new Button { Bounce = 3 }).Sized(72);
            // Each star has two layers: this dull one, which stays visible, and the bright picture
            // over it, which is hidden until a rating lights it.
            star.Icon(Icons.Star, 68).Tinted(Theme.Raised);
            // The delay grows with the value, from 0.04 for star 1 to 0.2 for star 5, so a row of
            // stars pops in from left to right.
            panel.stars[value] = star.Icon(Pictures.Star, 72).PoppingIn(delay: value * 0.04f).Hidden().Object;
            star.OnClick(menu.modesundclick, () =>
            {
                // Sets each star both ways, so a lower second choice also puts stars out: after 5,
                // choosing 3 leaves 1 to 3 lit and switches 4 and 5 off.
                foreach (var (number, lit) in panel.stars.Index()) lit?.Active = number <= value;
                panel.SetRate(value);
                question.Value = "Thank you!";
            });
        }

        dialog.Button("Store page", Icons.Store).OnClick(menu.Rate_Us_Button_Pressed);
        dialog.CloseButton().OnClick(menu.clickback, dialog.Hide);
        opener.OnClick(SceneServices.Click, dialog.Show);
    }

    /// <summary>Shown at the launch that found saved files it could not read; last, so that it lies on top.</summary>
    public static void SetAside(Canvas canvas)
    {
        var dialog = canvas.Dialog("Progress could not be read", 720, Tone.Failure).Hidden();
        var message = dialog.Paragraph("");
        dialog.Caption("Kept aside as").Margin(top: 8);
        var keptAs = dialog.Paragraph("", 17).Tinted(Color.White);
        // The message and the names of the kept files are empty until the notice fills them in.
        // The notice sits on the canvas and not inside the dialog, which starts hidden.
        var notice = canvas.Add(new SetAsideNotice { panel = dialog.Object, title = dialog.Title, message = message, keptAs = keptAs });
        dialog.MainButton("OK", Icons.Check, Key.Enter).OnClick(SceneServices.Click, notice.Close);
    }

    public static void Privacy(Canvas canvas, MainMenu menu, Button opener)
    {
        // The text is the one that BootScenes builds, so a change there shows here as well; only
        // the buttons are added.
        var dialog = BootScenes.PrivacyStatement(canvas).Hidden();
        dialog.Button("Privacy policy", Icons.Globe).OnClick(menu.Privacy_Button_Pressed);
        dialog.CloseButton().OnClick(menu.clickback, dialog.Hide);
        opener.OnClick(SceneServices.Click, dialog.Show);
    }
}
