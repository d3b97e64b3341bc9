/*
 * Builds the panel that reveals a newly won power, hidden behind a gift that shakes and then
 * vanishes. The animation of the gift drives the reveal: just before the shaking ends, its event
 * calls the component that holds the card's paused tween. Build returns the panel and gives out
 * its Collect button, to which PenaltyScreens adds what comes next.
 */
using System.Numerics;
using Floodlight.Art.Interface;
using Floodlight.Art.Sounds;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.Shooting.Penalty.Powers;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Content.Shooting.Penalty;

/// <summary>The panel on which a level's power bursts out of its gift box.</summary>
static class PowerPrize
{
    const float ShakeSeconds = 0.8f;

    /// <summary>
    /// The swing grows from nothing to 14 degrees over 0.8 seconds, so it reaches 7 degrees at 0.4.
    /// The event fires at 0.75, slightly before the end, so that the burst overlaps the gift's last
    /// shake. The Open state then shrinks the gift to nothing.
    /// </summary>
    static readonly AnimationController Gift = new AnimationController()
        .State("Shake", new AnimationClip("shake", ShakeSeconds)
            .WithTrack((gift, time) => gift.LocalEulerAngles = new Vector3(0, 0, 14 * time / ShakeSeconds * MathF.Sin(40 * time)))
            .WithEvent<PowerUnlockPanelUI_AnimationOne>(ShakeSeconds - 0.05f, bag => bag.TriggerBagAnimation()),
            Go.To("Open").Unless("Dummy").AtEnd())
        .State("Open", new AnimationClip("open", 0.1f).WithTrack((gift, _) => gift.LocalScale = Vector3.Zero));

    public static PowerUnlockPanelUI Build(Canvas canvas, out Button collect)
    {
        var dialog = canvas.Dialog("New power", tone: Tone.Main);
        var stage = dialog.Child("Stage").Sized(220);
        stage.Rays(400);
        var card = stage.Picture(null, 200, 200).At(Anchor.Centre);
        // The card starts at no size, which hides it until the tween grows it to full size.
        card.Object.LocalScale = Vector3.Zero;
        var burst = card.Object.TweenScale(Vector3.One, 0.4f, Ease.OutBack);
        burst.Begun = SceneServices.Speaker(dialog.Object, InterfaceSounds.Reward).Play;
        // Held at once, to wait for the gift's event. The reward sound hangs on the tween's
        // beginning, which keeps it in step with the burst.
        burst.Pause();

        var gift = stage.Icon(Icons.Gift, 140).Tinted(Theme.Gold).At(Anchor.Centre);
        gift.Add(new PowerUnlockPanelUI_AnimationOne { aniamtor = gift.Add(new Animator(Gift)), tween = burst });
        // The picture and the heading are built empty, because the panel is made before it is
        // known which power has been won.
        var panel = dialog.Add(new PowerUnlockPanelUI { abilityCardImage = card, abilityNameText = dialog.Heading("", 44).Tinted(Theme.Gold) });
        dialog.Paragraph("Pick it at the right edge before you swipe.");
        collect = dialog.MainButton("Collect", Icons.Check).OnClick(SceneServices.Click, panel.Hide);
        return panel;
    }
}
