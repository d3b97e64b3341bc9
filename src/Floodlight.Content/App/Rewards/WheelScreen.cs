/*
 * Builds the spin page and its result dialog, and divides the work between two objects. spintimer
 * holds the buttons, the status text and the result panel, while SpinWheelManager holds the
 * slices, the turning face and the sounds of the spin. The spin button starts the wheel and locks
 * the back button, and the extra button passes watchtospin to an ad reward. The wheel's face is
 * generated at build time, through a callback to WheelFace.
 */
using Floodlight.Art.Interface;
using Floodlight.Art.Sounds;
using Floodlight.Content.App.Backdrops;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Rewards;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Content.App.Rewards;

/// <summary>The daily spin: the wheel on the left, its buttons on the right, and the result over both.</summary>
static class WheelScreen
{
    /// <summary>The weight of each slice, in the order of the prizes; they add up to 100.</summary>
    static readonly int[] Chances = [10, 10, 2, 16, 1, 15, 5, 14, 3, 9, 1, 14];

    public static SceneObject Build(Canvas canvas, Camera camera)
    {
        var page = canvas.MenuPage("Lucky spin").Dimmed().Hidden();
        // A stand of size zero, so its parts are placed from the wheel's centre and all scale
        // together with it.
        var stand = page.Child("Wheel stand").Sized(0).At(Anchor.Centre, -232, -6).PoppingIn();
        stand.Object.LocalScale = new(0.92f);
        stand.Rays(860);
        // Gold at 552 with navy at 538 inside leaves a gold rim 7 wide.
        stand.Icon(Pictures.Disc, 552).Tinted(Theme.Gold).At(Anchor.Centre).Icon(Pictures.Disc, 538).Tinted(Theme.Navy);
        // Only this box turns. It is added before the cap in the middle and the pointer, so both
        // lie over it and stay still.
        var face = stand.Child("Wheel").Sized(0).At(Anchor.Centre);
        stand.Icon(Pictures.Disc, 92).Tinted(Theme.Gold).At(Anchor.Centre).Icon(Pictures.Ball, 76);
        var pointer = stand.Child("Pointer").Sized(0).At(Anchor.Centre, 0, 272);
        pointer.Picture(WheelFace.Pointer, 48, 72).At(Anchor.Top, 0, -24);

        var side = page.Surface("Spin panel").Wide(376).At(Anchor.Centre, 320);
        side.Heading("Win up to", 28);
        // Taken from the prizes themselves, so the promise follows when the table changes.
        side.Price($"{SpinWheelManager.Prizes.Max()}", 56);
        side.Paragraph("One free spin every day.");
        var status = side.Heading("", 28).High(80).Tinted(Theme.Sky);
        var spin = side.MainButton("Spin", Icons.Wheel);
        // Hidden at build and handed to spintimer as watchadforspin, beside the spin button.
        var extra = side.AdButton("Extra spin").High(64).Hidden();

        var result = canvas.Dialog("Lucky spin", 560, Tone.Main, emblem: Pictures.Coins).Named("Spin result").Hidden();
        var panel = page.Add(new spintimer
        {
            spinButton = spin.Object,
            watchadforspin = extra.Object,
            arrow = side.Icon(Icons.Right, 40).Tinted(Theme.Gold).At(Anchor.BottomLeft, -48, 36).Bobbing(10, 0).Object,
            backbutton = page.BackButton(),
            timeText = status,
            congratspanel = result.Object,
            coinstext = result.Heading("", 44).Tinted(Theme.Gold),
            confetti = result.Outside().Confetti().Object,
            audioSource = SceneServices.Speaker(page.Object, InterfaceSounds.Coin),
        });
        // The face is both the object that turns and the parent of the generated slices, so
        // whatever buildFace adds turns with it.
        var wheel = page.Add(new SpinWheelManager
        {
            items = [.. SpinWheelManager.Prizes.Select(Slice)],
            wheel = face.Object,
            handle = pointer.Object,
            startButton = spin,
            generationParent = face.Object,
            buildFace = slices => WheelFace.Build(face, slices),
            happyParticle = TitleBackdrop.ConfettiBefore(camera),
            beepAudio = SceneServices.Speaker(page.Object, InterfaceSounds.Tick),
            winAudio = SceneServices.Speaker(page.Object, InterfaceSounds.Reward),
        });
        // Must follow the initialiser, since the items, the parent and the buildFace callback are
        // all set there.
        wheel.AutoGenerateSpin();

        // Leaving during a spin would lose its prize.
        spin.OnClick(SceneServices.Click, wheel.OnSpinButtonClick, () => panel.backbutton.Interactable = false);
        // The button is disabled while the wheel turns, so that an extra spin cannot be asked for
        // in the middle of one.
        extra.Rewarding(RewardIds.Nothing, panel.watchtospin).Following(button => button.Interactable = !wheel.IsWheelSpinning());
        panel.backbutton.OnClick(SceneServices.BackSound, panel.CloseSpinner);
        // The result lies over the page and is closed on its own; the page stays open under it.
        result.MainButton("Collect", Icons.Check, Key.Escape).OnClick(panel.soundmainmenu, result.Hide);
        return page.Object;
    }

    /// <summary>
    /// Chances is matched by position, so a prize added without a weight fails here. A prize of 0
    /// gets a cross, amounts below 2500 a coin, 2500 up to 24999 a pile and 25000 or more the
    /// trophy. Apart from the prizes of 0 and 25000, odd places are Raised, places 0, 4 and 8
    /// violet and 2, 6 and 10 green. With twelve slices this keeps neighbours different, even where
    /// the last meets the first.
    /// </summary>
    static SpinWheelManager.SpinItem Slice(int coins, int index) => new()
    {
        text = coins == 0 ? "No luck" : $"{coins}",
        icon = coins == 0 ? Icons.Close : coins < 2500 ? Pictures.Coin : coins < 25000 ? Pictures.Coins : Pictures.Trophy,
        chance = Chances[index],
        color = coins switch
        {
            0 => Theme.Panel,
            25000 => Theme.Red,
            _ => index % 2 == 1 ? Theme.Raised : index % 4 == 0 ? Theme.Violet : Theme.Green.Darker(0.1f),
        },
    };
}
