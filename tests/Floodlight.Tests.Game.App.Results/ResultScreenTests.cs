/*
 * A table of played results that goes through the same inherited routine as the arcade's. The rows
 * are picked to cover each way on from a result: the next level, the same level again, the menu,
 * and the way out of a mode whose last level is done. Every row plays a level to its end, so rows
 * cost time.
 */
using Floodlight.Game.App.Progress;
using Floodlight.Tests.Support.Results;

namespace Floodlight.Tests.Game.App.Results;

/// <summary>The result screens of the shoot-out, the challenges and the 11-a-side match won.</summary>
public sealed class ResultScreenTests : ResultTable
{
    /// <summary>
    /// In the shoot-out a draw pays nothing yet still leads on to level 2, and a win at level 10
    /// stays at 10. Shooting pays by level: 100 at the first, 120 at the second and 300 at the
    /// tenth. On the last level of a challenge the title changes to "All levels cleared!" and Next
    /// leaves the mode, for the challenge levels or, after the futsal penalties, the main menu.
    /// </summary>
    [Theory]
    [InlineData("penalty-1", Outcome.Win, "You win!", 100, "Next", SceneNames.Penalty, 2)]
    [InlineData("penalty-1", Outcome.Win, "You win!", 100, "Home", SceneNames.MainMenu, 0)]
    [InlineData("penalty-1", Outcome.Draw, "Draw", 0, "Next", SceneNames.Penalty, 2)]
    [InlineData("penalty-10", Outcome.Loss, "You lose", 0, "Retry", SceneNames.Penalty, 10)]
    [InlineData("penalty-10", Outcome.Loss, "You lose", 0, "Home", SceneNames.MainMenu, 0)]
    [InlineData("penalty-10", Outcome.Win, "You win!", 500, "Next", SceneNames.Penalty, 10)]
    [InlineData("stadium-training-1", Outcome.Win, "Level complete!", 200, "Next", SceneNames.StadiumTraining, 2)]
    [InlineData("stadium-shooting-1", Outcome.Win, "Level complete!", 100, "Next", SceneNames.StadiumTraining, 2)]
    [InlineData("stadium-shooting-2", Outcome.Win, "Level complete!", 120, "Next", SceneNames.StadiumTraining, 3)]
    [InlineData("futsal-penalty-1", Outcome.Win, "Level complete!", 200, "Next", SceneNames.FutsalPenalties, 2)]
    [InlineData("stadium-shooting-1", Outcome.Win, "Level complete!", 100, "Retry", SceneNames.StadiumTraining, 1)]
    [InlineData("stadium-shooting-1", Outcome.Win, "Level complete!", 100, "Home", SceneNames.MainMenu, 0)]
    [InlineData("futsal-shooting-1", Outcome.Loss, "Level failed", 0, "Retry", SceneNames.FutsalTraining, 1)]
    [InlineData("stadium-training-3", Outcome.Loss, "Level failed", 0, "Retry", SceneNames.StadiumTraining, 3)]
    [InlineData("stadium-shooting-10", Outcome.Win, "All levels cleared!", 300, "Next", SceneNames.ChallengeLevels, 0)]
    [InlineData("stadium-training-6", Outcome.Win, "All levels cleared!", 200, "Next", SceneNames.ChallengeLevels, 0)]
    [InlineData("stadium-penalty-1", Outcome.Loss, "Level failed", 0, "Retry", SceneNames.StadiumPenalties, 1)]
    [InlineData("futsal-penalty-10", Outcome.Win, "All levels cleared!", 200, "Next", SceneNames.MainMenu, 0)]
    [InlineData("match", Outcome.Win, "Full time", 0, "Quit", SceneNames.MatchFrontEnd, 0)]
    public void AResultPaysWhatItAnnouncesAndItsButtonsLeadOn(
        string level, Outcome outcome, string title, int paid, string button, string scene, int levelAfter) =>
        PlaysToItsResultAndOn(level, outcome, title, paid, button, scene, levelAfter);
}
