/*
 * Builds the dialogs that interrupt or end a shoot-out, and ties them to the events of the turns.
 * Pause stands alone, while Results builds the prize panel first and then the win, draw and fail
 * screens, of which the first two keep a reference to the prize. When a win or a draw brings a new
 * power, the prize panel comes first, and its Collect button carries on with the coins or the ads.
 * Each result has its own jingle, built silent and heard once its source is enabled.
 */
using Floodlight.Art.Interface;
using Floodlight.Art.Sounds;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Ads;
using Floodlight.Game.Shooting.Penalty.Powers;
using Floodlight.Game.Shooting.Penalty.Screens;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Input;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;

namespace Floodlight.Content.Shooting.Penalty;

/// <summary>The pause screen and the results of the shoot-out.</summary>
static class PenaltyScreens
{
    public static void Pause(Canvas canvas, Button pause, TimerAd_ForcedAd timer)
    {
        // The pause, draw and fail dialogs take the ad timer through Holding; the win screen gets
        // it as ForceAdOff instead.
        var dialog = canvas.Dialog("Paused").Holding(timer);
        dialog.Add(new GamePauseUI
        {
            pauseButton = pause.OnClick(SceneServices.Click),
            resumeButton = dialog.MainButton("Resume", Key.Escape).OnClick(SceneServices.Click),
            retryButton = dialog.Button("Retry", Icons.Retry),
            homeButton = dialog.Button("Home", Icons.Home),
        });
    }

    /// <returns>The win screen.</returns>
    public static GameWinUI Results(Canvas canvas, PenaltyManager turns, TimerAd_ForcedAd timer)
    {
        // The Collect button comes out separately, because what it should carry on with is known
        // only when the match has ended.
        var prize = PowerPrize.Build(canvas, out var collect);
        var win = Win(canvas, prize, timer);
        var draw = Draw(canvas, prize, timer);
        Fail(canvas, turns, timer);

        // A power newly won is shown first, over the result; the coins are counted once it is collected.
        prize.Object.SiblingIndex = int.MaxValue;
        // The two results differ only in what follows the prize: a win starts counting coins, a
        // draw goes on to its ads. A defeat has no such step, so Fail is not given the prize.
        turns.OnLevelCompleted += (_, _) => ShowPrizeThen(win.StartRewardIncrementingCoroutine);
        turns.OnLevelDraw += (_, _) => ShowPrizeThen(draw.ShowAds);
        return win;

        // Without a new power this returns at once, and carryOn is not run from here.
        void ShowPrizeThen(Action carryOn)
        {
            if (!LevelManager.instance.WinsNewPower) return;

            // Attached when the result is in, since the same button serves both a win and a draw.
            // PowerPrize.Build has already given it the click sound and the hiding of the panel.
            collect.OnClick(carryOn);
            turns.After(0, prize.Show);
        }
    }

    static GameWinUI Win(Canvas canvas, PowerUnlockPanelUI prize, TimerAd_ForcedAd timer)
    {
        var dialog = canvas.ResultDialog("You win!", Tone.Success);
        var (player, opponent) = dialog.Scoreline();
        // Starts at "0" because the coins are counted up on the screen, by the coroutine that
        // Results hands to the Collect button.
        var coins = dialog.Reward("0");
        var actions = dialog.Actions();
        dialog.RectangleSlot();
        return dialog.Add(new GameWinUI
        {
            playerNameText = player.Name,
            playerImage = player.Picture,
            playerScoreText = player.Score,
            aIPlayerNameText = opponent.Name,
            aIPlayerImage = opponent.Picture,
            aIPlayerScoreText = opponent.Score,
            rewardCoinsText = coins.Text,
            waitPerIncrement = 0.01f,
            homeButton = actions.Button("Home", Icons.Home, Key.Escape),
            nextButton = actions.MainButton("Next", Icons.Next),
            powerUnlockPanelUI = prize,
            audioSource = Jingle(dialog, InterfaceSounds.Win),
            ForceAdOff = timer,
        });
    }

    /// <summary>
    /// Has the same scoreline as the win screen, but no reward and a single way on, so the lone
    /// button is added to the dialog itself and not to a row of actions.
    /// </summary>
    static DrawMatchUI Draw(Canvas canvas, PowerUnlockPanelUI prize, TimerAd_ForcedAd timer)
    {
        var dialog = canvas.ResultDialog("Draw", Tone.Main).Holding(timer);
        var (player, opponent) = dialog.Scoreline();
        dialog.Paragraph("Honours even. No coins this time, but the next level is open.");
        var next = dialog.MainButton("Next", Icons.Next);
        dialog.RectangleSlot();
        return dialog.Add(new DrawMatchUI
        {
            playerNameText = player.Name,
            playerImage = player.Picture,
            playerScoreText = player.Score,
            aIPlayerNameText = opponent.Name,
            aIPlayerImage = opponent.Picture,
            aIPlayerScoreText = opponent.Score,
            nextButton = next,
            powerUnlockPanelUI = prize,
            audioSource = Jingle(dialog, CrowdSounds.Applause),
        });
    }

    static void Fail(Canvas canvas, PenaltyManager turns, TimerAd_ForcedAd timer)
    {
        var dialog = canvas.ResultDialog("You lose", Tone.Failure).Holding(timer);
        dialog.Paragraph("Aim just inside a post, and pick a power before you swipe. In goal, step towards the ball as it comes.");
        var actions = dialog.Actions();
        dialog.Add(new GameFailUI
        {
            homeButton = actions.Button("Home", Icons.Home, Key.Escape),
            retryButton = actions.MainButton("Retry", Icons.Retry),
        });
        var jingle = Jingle(dialog, InterfaceSounds.Lose);
        // The win and draw screens receive their jingle as audioSource, but GameFailUI gets none,
        // so the sound of a defeat is started here by enabling its source.
        turns.OnLevelFailed += (_, _) => jingle.Enabled = true;
    }

    /// <summary>Sounds when it is enabled.</summary>
    static SoundSource Jingle(Dialog dialog, SoundClip clip)
    {
        var source = SceneServices.Speaker(dialog.Object, clip, playsWhenShown: true);
        // Switched off from the start, or the dialog's appearing would be enough to play it.
        source.Enabled = false;
        return source;
    }
}
