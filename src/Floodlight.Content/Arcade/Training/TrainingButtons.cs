/*
 * Wires the buttons of the training screens to the game manager's operations, with the shared
 * click sound given first for each. Buttons that do the same job on different screens are bound in
 * one loop, so a new restart or home button belongs in those arrays.
 */
using Floodlight.Content.App.Shared;
using Floodlight.Game.Arcade.Training;
using Floodlight.Platform.UI.Controls;

namespace Floodlight.Content.Arcade.Training;

/// <summary>Which operation each button of the training screens runs.</summary>
static class TrainingButtons
{
    public static void Bind(TrainingScreens screens, TrainigGameManager game)
    {
        var click = (Action)SceneServices.Click;
        screens.ObjectiveOk.OnClick(click, game.DisableObjectiveswithTimeScale);
        screens.PauseButton.OnClick(click, game.PauseButton);
        screens.Resume.OnClick(click, game.ResumeButton);
        foreach (var restart in (Button[])[screens.RestartButton, screens.PauseRestart, screens.TryAgainRestart, screens.WinRestart, screens.FailRestart])
            restart.OnClick(click, game.RestartButton);
        foreach (var home in (Button[])[screens.PauseHome, screens.TryAgainHome, screens.WinHome, screens.FailHome])
            home.OnClick(click, game.HomeButton);
        screens.TryAgainAgain.OnClick(click, game.TryAgainButton);
        screens.FailAgain.OnClick(click, game.TryAgainButton);
        screens.Next.OnClick(click, game.NextLevel, game.NextButton);
        screens.TutorialClose.OnClick(click, () => screens.Tutorial.Object.Active = false);
        // The line is worked out when the win screen shows, not at binding, so it follows the
        // level current at that moment.
        screens.Win.WhenShown(() => screens.WinText.Value = WinLine(TrainingLevelNumbers.Current));
    }

    /// <summary>
    /// The last level is tested first, so higher numbers get its line too. With a Last of 20, level
    /// 19 announces the quick match and level 5 gives "Next up: level 6 of 20."
    /// </summary>
    static string WinLine(int level) =>
        level >= TrainingLevelNumbers.Last ? "That is the whole of training. Next: the futsal penalties."
        : level == TrainingLevelNumbers.Last - 1 ? "Next opens the quick match. One level to go."
        : $"Next up: level {level + 1} of {TrainingLevelNumbers.Last}.";
}
