/*
 * Creates the dialogs that interrupt or end a challenge level, all hidden at first, and connects
 * their buttons to the game manager. The work is in two steps: the constructor makes the panels
 * and keeps the buttons in fields, then Bind attaches the manager's methods. Until Bind has run,
 * the buttons made here have no manager action behind them.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Options.Challenge;
using Floodlight.Game.Shooting.Challenge;
using Floodlight.Game.Shooting.Challenge.Levels;
using Floodlight.Platform.Input;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.Shooting.Challenge;

/// <summary>The pause, win, fail, all-cleared and one-more-kick panels, made before the manager and bound to it after.</summary>
sealed class ChallengeResults
{
    readonly Button home, retry, next, failHome, failRetry, pauseHome, pauseRetry, resume, finishedHome, finishedNext, more, noThanks;

    public ChallengeResults(Canvas canvas, int mode)
    {
        // One label serves both the win and the fail panel, so their counts always name the same
        // thing; any mode other than training and shooting counts goals.
        var counted = mode switch { ChallengeRules.Training => "Green area", ChallengeRules.Shooting => "Targets broken", _ => "Goals" };

        Win = canvas.ResultDialog("Level complete!", Tone.Success, outClip: "LevelWin_Out").Hidden();
        WinCount = Win.Stat(counted, "0", Icons.Target);
        Coins = Win.Reward("0").Text;
        Double = Win.AdButton("Double the coins").Named("Double");
        var actions = Win.Actions();
        (home, retry, next) = (actions.Button("Home", Icons.Home, Key.Escape), actions.Button("Retry", Icons.Retry), actions.MainButton("Next", Icons.Next));

        Fail = canvas.ResultDialog("Level failed", Tone.Failure, outClip: "LevelFail_Out").Hidden();
        FailCount = Fail.Stat(counted, "0", Icons.Target);
        // The advice depends on the mode, since hurdles stand only in training drills.
        Fail.Paragraph(mode == ChallengeRules.Training
            ? "Keep clear of the hurdles: lift the ball over them or go round."
            : "Let go higher on the screen to lift the ball, and aim where you let go.");
        var failActions = Fail.Actions();
        (failHome, failRetry) = (failActions.Button("Home", Icons.Home, Key.Escape), failActions.MainButton("Retry", Icons.Retry));

        Finished = canvas.ResultDialog("All levels cleared!", Tone.Success, outClip: "LevelsFinished_Out").Hidden();
        Finished.Paragraph(mode == ChallengeRules.Penalty ? "The penalty series is yours." : "Every level of this mode is won.");
        var finishedActions = Finished.Actions();
        (finishedHome, finishedNext) = (finishedActions.Button("Home", Icons.Home, Key.Escape), finishedActions.MainButton("Next", Icons.Next));

        // Escape resumes here, while on the win, fail and finished panels it goes home, so showing
        // two of these dialogs at once would give the key two meanings.
        Pause = canvas.Dialog("Paused", 560, outClip: "Pause_Out").Hidden();
        Settings = Pause.ChallengeSettings();
        resume = Pause.MainButton("Resume", Key.Escape);
        var pauseActions = Pause.Actions();
        (pauseRetry, pauseHome) = (pauseActions.Button("Retry", Icons.Retry), pauseActions.Button("Home", Icons.Home));

        // The offer has two ways out, and Bind sends each to its own manager method: refusing
        // calls DeclineLife, and a rewarded video calls GetLife.
        Offer = canvas.Dialog("Out of kicks", 520).Hidden();
        Offer.Paragraph("Watch a short video for one more kick.");
        var offerActions = Offer.Actions();
        (noThanks, more) = (offerActions.Button("No thanks"), offerActions.AdButton("One more kick"));
    }

    public Dialog Win { get; }
    public Dialog Fail { get; }
    public Dialog Finished { get; }
    public Dialog Pause { get; }
    public Dialog Offer { get; }
    public Text WinCount { get; }
    public Text FailCount { get; }
    public Text Coins { get; }
    public Button Double { get; }
    public settings Settings { get; }

    /// <summary>
    /// The pause button belongs to the play display, not to these panels, so the caller passes it
    /// in.
    /// </summary>
    public void Bind(GameManager_new manager, Button pause)
    {
        pause.OnClick(manager.Pause);
        resume.OnClick(manager.Resume);
        // The cast gives the bracketed list a type, which foreach needs. A new home or retry
        // button must join its list here, or clicking it will not reach the manager.
        foreach (var button in (Button[])[home, failHome, pauseHome, finishedHome]) button.OnClick(manager.Home);
        foreach (var button in (Button[])[retry, failRetry, pauseRetry]) button.OnClick(manager.Retry);
        next.OnClick(manager.Next);
        // Both Next buttons make the same call, so the manager is not told by it which panel was
        // showing.
        finishedNext.OnClick(manager.Next);
        noThanks.OnClick(manager.DeclineLife);

        // Paid only once the video has been watched to its end.
        Double.Rewarding(RewardIds.Nothing, manager.Double_Score);
        more.Rewarding(RewardIds.Nothing, manager.GetLife);
    }
}
