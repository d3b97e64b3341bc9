/*
 * Runs a timed offer with two routines side by side: Sweep lights one multiplier position at a
 * time, and CountDown ends the offer when its seconds run out. The Active flag of the lit button
 * is the state they leave behind, and check_current_score turns it into total_score.
 * Stop_Courotine freezes both routines, after which GetScore can still pay the lit multiple, while
 * Enough_Score pays a fixed sum instead. Both payments go through Grant, and congratsok then
 * animates the balance.
 */
using System.Globalization;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Motion;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.App.Rewards;

/// <summary>The multiplier bar: a light sweeps over 2x, 3x, 5x, 3x, 2x, and a watched ad pays the score times the lit one.</summary>
public sealed class TemPlate : Component
{
    public const int DeclinedCoins = 250;
    const float StepSeconds = 0.3f;
    const float CountUpDelay = 1.5f, CongratsSeconds = 2.8f, CloseSeconds = 0.5f;
    const int CountUpSteps = 200;

    /// <summary>
    /// Matches Positions index for index, so the two need the same length and order.
    /// </summary>
    public static readonly IReadOnlyList<int> Multipliers = [2, 3, 5, 3, 2];

    public static TemPlate? Instance;

    public required SceneObject glow2x_left, glow3x_left, glow5x_center, glow3x_right, glow2x_right;
    public required SceneObject btn2x_left, btn3x_left, btn5x_center, btn3x_right, btn2x_right;
    public required Text Score_Text, Current_Score_Text, total_score_scorbar, countdownText, enoughmyScore, CoinsDisplayText;
    public required SceneObject CongratsPanel, reward_btn, close_btn, incrementRewardPanel, CoinsAttractor, getNow;
    public required Loop animator;
    public int score_ = 200, total_score = 200;

    /// <summary>Seconds for which the offer stands.</summary>
    public required int countdownTime;

    /// <summary>
    /// Gates both routines and the payout in GetScore; EndOffer clears it, and nothing in this
    /// class sets it again.
    /// </summary>
    public bool isRunning = true;

    /// <summary>The balance before the last grant.</summary>
    public int getscore;

    (SceneObject Glow, SceneObject Button)[] Positions => field ??=
    [
        (glow2x_left, btn2x_left), (glow3x_left, btn3x_left), (glow5x_center, btn5x_center),
        (glow3x_right, btn3x_right), (glow2x_right, btn2x_right),
    ];

    bool isReversing;

    /// <summary>The payout of the watched ad; nothing once the offer is over.</summary>
    public void GetScore()
    {
        if (!isRunning) return;

        // Clearing isRunning before paying makes a second call pay nothing. Sweep stops with its
        // last button still active, which the next line reads.
        EndOffer();
        check_current_score();
        ScorePanel();
    }

    public void ScorePanel()
    {
        (CongratsPanel.Active, Score_Text.Value) = (true, "You Got " + total_score);
        Grant();
    }

    /// <summary>The player declines the ad.</summary>
    public void Enough_Score()
    {
        EndOffer();
        // Replaces the amount that Sweep last wrote; with the routines already stopped, nothing
        // overwrites it before Grant.
        total_score = DeclinedCoins;
        Grant();
    }

    public void congratsok()
    {
        (getNow.Active, CoinsAttractor.Active) = (false, true);
        // Needs the payment to be in the wallet already, because CountUp subtracts total_score
        // from the balance.
        Run(CountUp());
        After(CongratsSeconds, ClosePanels);
    }

    public void Close()
    {
        Time.Scale = 1;
        After(CloseSeconds, ClosePanels);
    }

    /// <summary>Holds the light and the countdown where they are, for as long as the ad takes.</summary>
    public void Stop_Courotine()
    {
        // isRunning stays true and the lit button stays active, so GetScore can still pay that
        // multiple afterwards.
        StopRoutines();
        (close_btn.Active, animator.Object.Active) = (true, false);
    }

    /// <summary>
    /// The first active button decides: with score_ at 200 and the centre lit, index 2 gives 200 *
    /// 5 = 1000. If none is active, total_score keeps its value.
    /// </summary>
    public void check_current_score()
    {
        for (var i = 0; i < Positions.Length; i++)
        {
            if (!Positions[i].Button.Active) continue;

            Current_Score_Text.Value = $"{total_score = score_ * Multipliers[i]}";
            return;
        }
    }

    protected override void OnStarted()
    {
        Instance = this;
        (enoughmyScore.Value, total_score_scorbar.Value) = (score_ + " is Enough", $"{score_}");
    }

    protected override void OnEnabled()
    {
        Run(CountDown());
        Run(Sweep());
    }

    IEnumerable<Wait> Sweep()
    {
        for (; isRunning; isReversing = !isReversing)
        {
            // The assignments run left to right, so the animator goes off and then on again as
            // each forward pass begins.
            if (!isReversing) (animator.Enabled, animator.Enabled) = (false, true);
            for (var step = 0; step < Positions.Length; step++)
            {
                // On the way back step 0 maps to index 4, where the forward pass ended, so an end
                // position stays lit for two steps, 0.6 seconds.
                var (glow, button) = Positions[isReversing ? Positions.Length - 1 - step : step];
                glow.Active = button.Active = true;
                check_current_score();
                yield return Wait.Seconds(StepSeconds);
                glow.Active = button.Active = false;
            }
        }

        animator.Enabled = false;
    }

    IEnumerable<Wait> CountDown()
    {
        for (; countdownTime > 0 && isRunning; countdownTime--)
        {
            // 75 seconds show as 01:15.
            countdownText.Value = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", countdownTime / 60, countdownTime % 60);
            yield return Wait.Seconds(1);
        }

        (countdownText.Value, reward_btn.Active) = ("Time's up!", false);
        EndOffer();
    }

    IEnumerable<Wait> CountUp()
    {
        yield return Wait.Seconds(CountUpDelay);
        // Works back to the balance before the payment. For a payout of 1000 the label climbs by
        // 200, one coin a frame, and the last assignment jumps the other 800.
        var before = Wallet.Coins - total_score;
        for (var step = 1; step <= CountUpSteps; step++)
        {
            CoinsDisplayText.Value = $"{before + step}";
            yield return Wait.NextFrame;
        }

        CoinsDisplayText.Value = $"{Wallet.Coins}";
    }

    void EndOffer()
    {
        (isRunning, animator.Enabled) = (false, false);
        StopRoutines();
    }

    void Grant()
    {
        // Read before the addition, or it would hold the new balance.
        getscore = Wallet.Coins;
        Wallet.Add(total_score);
        total_score_scorbar.Value = $"{score_}";
    }

    void ClosePanels() => CongratsPanel.Active = incrementRewardPanel.Active = false;
}
