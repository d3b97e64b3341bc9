/*
 * Builds two dialogs, the week with its claim button and the message shown after a claim, and
 * connects both to one DailyRewardNew. That object sits on the canvas, outside the dialogs, and
 * holds the day slots, texts, buttons and panels that it works on. The claim button calls onCalim
 * and the message's button calls CloseReward. Only the week's dialog is returned; the message is
 * reached through rewardPannel.
 */
using Floodlight.Art.Interface;
using Floodlight.Art.Sounds;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Rewards;
using Floodlight.Platform.Input;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.App.Rewards;

/// <summary>The ladder of seven days, and the message that follows a claim.</summary>
static class DailyRewardScreen
{
    /// <summary>
    /// Indexed by day from 0, so it needs at least as many entries as DailyRewardNew.Ladder; a
    /// longer ladder would fail in Slot.
    /// </summary>
    static readonly Sprite[] Prizes =
        [Pictures.Coin, Pictures.Coin, Pictures.Coin, Pictures.Coins, Pictures.Coins, Pictures.Coins, Pictures.Trophy];

    public static SceneObject Build(Canvas canvas)
    {
        var daily = canvas.Add(new DailyRewardNew { rewardSprite = Prizes });
        var dialog = canvas.Dialog("Daily reward", 1016, Tone.Main).Hidden();
        dialog.Paragraph("Come back every day: each gift is bigger than the last.");
        var week = dialog.Row(12);
        // One slot for each step of the ladder, in order, so the index in daysReward is the day
        // counted from 0.
        daily.daysReward = [.. DailyRewardNew.Ladder.Select((coins, day) => Slot(week, day, coins))];
        daily.timeDues = dialog.Heading("", 26).High(72).Tinted(Theme.Sky);
        // Hidden at build; daily holds the object and can show it.
        daily.claim = dialog.MainButton("Claim", Icons.Gift).Wide(320).OnClick(SceneServices.Click, daily.onCalim).Hidden().Object;
        dialog.CloseButton().OnClick(SceneServices.BackSound, dialog.Hide);
        daily.daily_rewardpannel = dialog.Object;

        // Added to the canvas after the week's dialog, so that it lies on top of it.
        var prize = canvas.Dialog("Gift claimed", tone: Tone.Success).Hidden();
        var stand = prize.Child("Prize").Sized(144);
        stand.Rays(280);
        daily.TargetSprite = stand.Icon(Pictures.Coin, 120).PoppingIn(delay: 0.15f);
        daily.rewardText = prize.Heading("", 36).Tinted(Theme.Gold);
        var collect = prize.MainButton("Collect", Icons.Check).OnClick(SceneServices.Click, daily.CloseReward);
        collect.Keys = [.. collect.Keys, Key.Escape]; // Esc closes it as it closes any dialog; Enter is the key that it shows
        var confetti = prize.Outside().Confetti();
        // Switches the confetti on at each showing of the message, not just the first.
        prize.WhenShown(() => confetti.Object.Active = true);
        SceneServices.Speaker(prize.Object, InterfaceSounds.Reward, playsWhenShown: true);
        daily.rewardPannel = prize.Object;
        return dialog.Object;
    }

    /// <summary>The rules find the two marks by their place: first and fifth.</summary>
    static SceneObject Slot(Box week, int day, int coins)
    {
        // The children are, in order, Today, the day, the picture, the coins and Claimed. A new
        // child placed before Claimed would move it from fifth place, and the rules would switch
        // the wrong one.
        var slot = week.Plate($"Day {day + 1}", Plates.Card).Sized(124, 184).Padded(8, 12).InColumn(10);
        slot.Plate("Today", Plates.Frame).Tinted(Theme.Gold).Cover().Blinking();
        slot.Heading($"Day {day + 1}", 24);
        // The first three pictures grow, 48, 56 and 64, and the later ones are 72. The fixed
        // height of 72 keeps the amounts on one line across the week.
        slot.Icon(Prizes[day], day < 3 ? 48 + day * 8 : 72).High(72);
        slot.Heading($"{coins}", 30).Tinted(Theme.Gold);
        // Added last so that it darkens the whole card, picture and amount included.
        slot.Plate("Claimed", Plates.Plain).Tinted(Theme.Night.WithAlpha(0.65f)).Cover().Tick(Tone.Success, 56);
        return slot.Object;
    }
}
