/*
 * Builds the coin and reward pieces of result screens: a wallet bar, a level reward row, a timed
 * bonus dialog and a rating prompt. Each method lays out its widgets first, then hands their texts
 * and scene objects to a rule component from the game code, and returns either that component or
 * the bar. The component holds the state, while the code here decides the look, the starting
 * visibility and what the buttons call. Click handlers that use a component are attached after it
 * exists, because they are bound to its methods.
 */
using Floodlight.Art.Interface;
using Floodlight.Art.Sounds;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Rewards;
using Floodlight.Game.App.Social;
using Floodlight.Platform.Input;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Motion;

namespace Floodlight.Content.App.Shared;

/// <summary>The coins and offers of result screens. The scene needs <see cref="SceneServices"/>.</summary>
public static class RewardKit
{
    /// <summary>
    /// Passed to the bonus rules as countdownTime. The countdown chip starts empty, so this number
    /// is not written into the layout.
    /// </summary>
    const int OfferSeconds = 15;

    extension(Element parent)
    {
        /// <summary>A coin bar that shows the main wallet.</summary>
        public Labelled WalletBar()
        {
            // The text is filled from the wallet at once, and the same Text then goes to
            // CoinsManager_T, so the bar shows a balance from the start.
            var bar = parent.CoinBar($"{Wallet.Coins}");
            return bar.With(new CoinsManager_T { coinsText = bar.Text });
        }

        /// <summary>A row that pays 500 coins each time it is shown, with a button that doubles them for an ad.</summary>
        public Adswithreward LevelReward()
        {
            var row = parent.Row(12).Named("Level reward").FillWidth();
            return row.Add(new Adswithreward
            {
                rewardText = row.Reward("500").Text,
                dbl_btn = row.RewardButton("Double", RewardIds.DoubleReward),
            });
        }

        /// <summary>A dialog that offers a bonus times 2, 3 or 5 for an ad, or a smaller one without. It closes itself.</summary>
        public TemPlate MultiplierBar()
        {
            // Builds in three steps: the offer dialog, the congratulations dialog beside it, then
            // the TemPlate rules that are given parts of both. The handlers come last, since they
            // call the rules.
            var dialog = parent.Dialog("Bonus", 640, Tone.Main, emblem: Pictures.Coins);
            var top = dialog.Row().FillWidth();
            var countdown = top.Chip(Icons.Clock, "").Text.Wide(112);
            top.Spacer().High(0);
            top.Caption("Bonus");
            var baseScore = top.Price("200", 28).Text;

            var bar = dialog.Well("Multipliers").Padded(8).InRow(8);
            // The cells follow the order of TemPlate.Multipliers, and the rules below take them by
            // position: 0 and 4 are the outer 2x cells, 1 and 3 the 3x cells, and 2 the 5x in the
            // centre. A change to that list must keep this order and at least five entries, or the
            // labels part from the fields, or the indexing throws.
            var lights = TemPlate.Multipliers.Select(times => Light(bar, times)).ToArray();
            // The opening texts agree with each other: a base of 200 at 2x is 400. Both Texts go
            // to the rules.
            var offer = dialog.Reward("400").Text;
            var actions = dialog.Actions();
            var (enough, multiply, close) =
                (actions.Button("Enough", key: Key.Escape), actions.AdButton("Multiply"), dialog.CloseButton().Hidden());

            // Placed outside the offer dialog, so that hiding the offer does not take the
            // congratulations with it.
            var congrats = dialog.Outside().Dialog("Well played", tone: Tone.Success).Hidden();
            var granted = congrats.Heading("", 48).Tinted(Theme.Gold);
            var wallet = congrats.CoinBar().Pulsing().Hidden();
            var collect = congrats.MainButton("Get now", Icons.Gift);
            SceneServices.Speaker(congrats.Object, InterfaceSounds.Reward, playsWhenShown: true);

            var rules = dialog.Add(new TemPlate
            {
                glow2x_left = lights[0].Glow,
                glow3x_left = lights[1].Glow,
                glow5x_center = lights[2].Glow,
                glow3x_right = lights[3].Glow,
                glow2x_right = lights[4].Glow,
                btn2x_left = lights[0].Face,
                btn3x_left = lights[1].Face,
                btn5x_center = lights[2].Face,
                btn3x_right = lights[3].Face,
                btn2x_right = lights[4].Face,
                Score_Text = granted,
                Current_Score_Text = offer,
                total_score_scorbar = baseScore,
                countdownText = countdown,
                enoughmyScore = enough.Text,
                CoinsDisplayText = wallet.Text,
                countdownTime = OfferSeconds,
                CongratsPanel = congrats.Object,
                reward_btn = multiply.Object,
                close_btn = close.Object,
                incrementRewardPanel = dialog.Object,
                CoinsAttractor = wallet.Object,
                getNow = collect.Object,
                animator = bar.Plate("Shimmer", Plates.Frame).Tinted(Theme.Gold).Cover().Add(new Loop { Fade = 0.8f }),
            });
            // Read when the bar is shown, not when it is built, so it gives the score that the
            // rules hold at that moment.
            wallet.WhenShown(() => wallet.Text.Value = $"{rules.getscore}");
            // Enough hides the dialog from here, but Multiply and Close leave that to the rules.
            // This click only calls Stop_Courotine, and the ad is tied to its own reward id.
            multiply.Rewarding(RewardIds.MultiplierBar).OnClick(rules.Stop_Courotine);
            enough.OnClick(SceneServices.Click, rules.Enough_Score, dialog.Hide);
            close.OnClick(SceneServices.BackSound, rules.Close);
            collect.OnClick(SceneServices.Click, rules.congratsok);
            return rules;
        }

        /// <summary>Add it last to a result screen: over every third level's result it asks for a rating, until it is answered.</summary>
        public OnEnableRateUs RatePrompt()
        {
            // The prompt component sits on the outer layer, not on the dialog, which starts hidden
            // and is handed to it as Rateus.
            var layer = parent.Outside();
            var dialog = layer.Dialog("Having fun?", 560, emblem: Pictures.Star).Hidden();
            var prompt = layer.Add(new OnEnableRateUs { Rateus = dialog.Object });
            dialog.Paragraph("A rating helps other players find Floodlight.");
            // The link is looked up on the click. Later runs after it, the same call that the
            // Later button makes.
            dialog.MainButton("Rate the game", Icons.Star)
                .OnClick(() => prompt.OpenLink(AppServices.Settings.Links.StorePage), prompt.Later);
            var actions = dialog.Actions();
            actions.Button("Later", Icons.Clock, Key.Escape).OnClick(SceneServices.BackSound, prompt.Later);
            actions.Button("No thanks", Icons.Close).OnClick(SceneServices.BackSound, prompt.CloseLink2);
            return prompt;
        }
    }

    /// <summary>
    /// Builds one multiplier cell in two states. The dim plate and its muted number stay in place,
    /// and the bright face and the gold frame lie over them, both hidden. They are returned
    /// separately so that the rules can show one without the other.
    /// </summary>
    static (SceneObject Glow, SceneObject Face) Light(Element bar, int times)
    {
        // Multipliers other than 5 and 3 fall to green. For example, 3 gives blue, darkened by
        // 0.45 for the cell and lightened by 0.1 for the lit face.
        var color = times switch { 5 => Theme.Violet, 3 => Theme.Blue, _ => Theme.Green };
        var cell = bar.Plate($"{times}x", Plates.Slab).Tinted(color.Darker(0.45f)).Sized(104, 72);
        cell.Heading($"{times}x", 36).Tinted(Theme.Muted);
        var face = cell.Plate("Lit", Plates.Slab).Tinted(color.Lighter(0.1f)).Cover().Hidden();
        face.Heading($"{times}x", 48);
        return (cell.Plate("Glow", Plates.Frame).Tinted(Theme.Gold).Cover().Hidden().Object, face.Object);
    }
}
