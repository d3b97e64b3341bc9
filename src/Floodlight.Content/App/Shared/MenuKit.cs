/*
 * Holds the pieces that the menu scenes share: the start of a scene, pages with a wallet and a
 * banner, the settings and store dialogs, the weather buttons and the confetti. A scene calls
 * BeginMenuScene first and keeps the reward manager it returns, then builds its pages and dialogs
 * on a canvas or layer. Dialogs come back hidden as scene objects, so that the scene's own
 * component can open and close them. What a button does is passed in as an action, which keeps
 * these pieces free of any one scene.
 */
using System.Numerics;
using Floodlight.Art.Interface;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Props.Relays;
using Floodlight.Game.App.Rewards;
using Floodlight.Game.App.Sound.Cues;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Motion;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.App.Shared;

/// <summary>What the shell's three menu scenes have in common.</summary>
static class MenuKit
{
    /// <summary>Adds the scene's services, and undoes whatever pause or music the scene before has left.</summary>
    public static RewardManager BeginMenuScene()
    {
        (Time.Scale, Listener.Volume, Listener.Paused) = (1, 1, false);
        // The manager is returned because callers still have to give it their store panel, and
        // some their team selection.
        var rewards = SceneServices.Add();
        rewards.Object.Add(new Sounds());
        return rewards;
    }

    /// <summary>Tones the stadium down behind a page that has much to show.</summary>
    public static Page Dimmed(this Page page)
    {
        // The shade is added to the page's own object, so it comes and goes with the page.
        page.Add(new Image { Color = Theme.Navy.WithAlpha(0.66f) });
        return page;
    }

    extension(Element parent)
    {
        /// <summary>A page with the banner at its foot and the wallet at its head.</summary>
        public Page MenuPage(string title, Action? openStore = null, Action? openSettings = null)
        {
            var page = parent.Page(title);
            page.BannerRoom.BannerSlot();
            // The bar is built with the current balance, and the same text element goes to
            // CoinsManager, so the wallet has a number from the start.
            var wallet = page.Tools.CoinBar($"{Wallet.Coins}");
            wallet.Add(new CoinsManager { coinsText = wallet.Text });
            // A page without a store or settings action gets no button for it, as on the team
            // list, where neither is passed.
            if (openStore is not null) wallet.AddCoinsButton().OnClick(openStore);
            if (openSettings is not null) page.Tools.IconButton("Settings", Icons.Settings).OnClick(openSettings);
            return page;
        }

        public SceneObject SettingsDialog(Action close, string outClip = "")
        {
            var dialog = parent.Dialog("Settings", 640, outClip: outClip).Hidden();
            dialog.VolumeSettings();
            // Save and the Escape key both run the caller's close action; the dialog does not hide
            // itself.
            dialog.MainButton("Save", Icons.Check, Key.Escape).OnClick(close);
            return dialog.Object;
        }

        /// <summary>The coin store. Nothing in it costs money.</summary>
        public SceneObject StoreDialog(Action close)
        {
            var dialog = parent.Dialog("Get coins", 560, Tone.Main, emblem: Pictures.Coins).Hidden();
            dialog.CloseButton().OnClick(close);
            dialog.Stat("Win a match", "500", Icons.Trophy);
            // The top figures are taken from the reward tables, so they stay right when a table
            // changes; the 500 for a win is fixed text and must be changed by hand.
            dialog.Stat("Daily reward", $"up to {DailyRewardNew.Ladder.Max()}", Icons.Gift);
            dialog.Stat("Spin wheel", $"up to {SpinWheelManager.Prizes.Max()}", Icons.Wheel);
            // Hide is passed as the earned action, so a click alone leaves the store open and only
            // an earned reward closes it.
            dialog.FreeCoinsButton(RewardIds.StoreCoins, dialog.Hide);
            return dialog.Object;
        }

        // The caller's action runs first and the notice second. Adding to a null action is allowed
        // in C# and leaves just the notice.
        public Button FreeCoinsButton(int rewardId, Action? onEarned = null) =>
            parent.RewardButton($"Watch for {Wallet.FreeCoins}", rewardId,
                onEarned + (() => AppServices.Notices.Post($"You earned {Counted.Of(Wallet.FreeCoins, "coin")}.")));

        /// <summary>Three buttons that choose the weather. Gives the marks that show the choice.</summary>
        public (SceneObject Day, SceneObject Night, SceneObject Rain) WeatherButtons(Action day, Action night, Action rain)
        {
            var row = parent.Row(4).Named("Weather");
            var marks = (Day: Mark("Day", Icons.Sun), Night: Mark("Night", Icons.Moon), Rain: Mark("Rain", Icons.Rain));
            // Each mark is a child of its button, so the button is found through the parent. The
            // weather is chosen before the marks are refreshed, or they would show the old choice.
            foreach (var (mark, choose) in new[] { (marks.Day, day), (marks.Night, night), (marks.Rain, rain) })
                mark.Parent!.Get<Button>()
                    .OnClick(SceneServices.Click, choose, () => WeatherChoice.Mark(marks.Day, marks.Night, marks.Rain));
            return marks;

            SceneObject Mark(string name, Sprite icon)
            {
                // The gold plate covers the whole button with its icon, so the icon is drawn again
                // on top in navy.
                var lit = row.IconButton(name, icon).Plate("Chosen", Plates.GoldButton).Cover().Hidden();
                lit.Icon(icon).Tinted(Theme.Navy).Margin(bottom: 4);
                return lit.Object;
            }
        }

        /// <summary>Paper that falls over its parent for five seconds each time that it is shown.</summary>
        public Box Confetti()
        {
            const int pieces = 48;
            Color[] colors = [Theme.Gold, Theme.Sky, Theme.Red, Theme.Green, Color.White];
            // The dice start from a fixed number, so the paper is scattered in the same way each
            // time it is built.
            var (sheet, dice) = (parent.Group("Confetti"), new RandomSource(pieces));
            for (var i = 0; i < pieces; i++)
            {
                // Each piece travels 480 units in 1.8 to 3.4 seconds, about 267 to 141 units a
                // second, so the pieces drift apart and do not fall as one sheet.
                var (fall, seconds) = (new Vector2(dice.Range(-60f, 60f), -480), dice.Range(1.8f, 3.4f));
                sheet.Plate("Paper", null).Tinted(dice.Pick(colors)).Sized(14, 8)
                    .At(Anchor.Top, dice.Range(-620f, 620f), dice.Range(-40f, 240f))
                    .With(new Loop { Travel = fall, Spin = 540, OneWay = true, Seconds = seconds });
            }

            // The sheet is switched off by this component and not destroyed, so showing it again
            // replays the same paper.
            return sheet.With(new gameobjectoff());
        }
    }
}
