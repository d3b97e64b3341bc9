/*
 * A table of played results: each row names a level and an outcome, then the title, the pay, the
 * button to press, and the scene and level expected after it. The inherited PlaysToItsResultAndOn
 * does the playing and checking, so a new case is one more row.
 */
using Floodlight.Game.App.Progress;
using Floodlight.Tests.Support.Results;

namespace Floodlight.Tests.Game.App.Results.Arcade;

/// <summary>
/// The result screens of the arcade: its match, the training drills and the tasks; and the 11-a-side match lost, whose long play
/// runs here beside the match won.
/// </summary>
public sealed class ArcadeResultTests : ResultTable
{
    /// <summary>
    /// Next raises the level from 1 to 2, while Restart and Try again keep it. After the last
    /// drill, training-20, and the last task, tasks-5, Next leads to the futsal penalties at level
    /// 2. Tasks pay nothing even when won, and rows that end at the main menu expect level 0.
    /// </summary>
    [Theory]
    [InlineData("training-1", Outcome.Win, "Level complete", 500, "Next", SceneNames.TrainingLevels, 2)]
    [InlineData("training-1", Outcome.Win, "Level complete", 500, "Restart", SceneNames.TrainingLevels, 1)]
    [InlineData("training-1", Outcome.Win, "Level complete", 500, "Home", SceneNames.MainMenu, 0)]
    [InlineData("training-1", Outcome.Loss, "Level failed", 0, "Try again", SceneNames.TrainingLevels, 1)]
    [InlineData("training-20", Outcome.Win, "Level complete", 500, "Next", SceneNames.FutsalPenalties, 2)]
    [InlineData("tasks-1", Outcome.Win, "Task complete", 0, "Next", SceneNames.TrainingTasks, 2)]
    [InlineData("tasks-5", Outcome.Win, "Task complete", 0, "Next", SceneNames.FutsalPenalties, 2)]
    [InlineData("tasks-5", Outcome.Loss, "Saved", 0, "Try again", SceneNames.TrainingTasks, 5)]
    [InlineData("arcade-Easy", Outcome.Win, "You win", 500, "Next", SceneNames.TutorialMatch, 0)]
    [InlineData("arcade-Easy", Outcome.Win, "You win", 500, "Home", SceneNames.MainMenu, 0)]
    [InlineData("arcade-Easy", Outcome.Loss, "Full time", 0, "Try again", SceneNames.ArcadeMatch, 0)]
    [InlineData("match", Outcome.Loss, "Full time", 0, "Quit", SceneNames.MatchFrontEnd, 0)]
    public void AResultPaysWhatItAnnouncesAndItsButtonsLeadOn(
        string level, Outcome outcome, string title, int paid, string button, string scene, int levelAfter) =>
        PlaysToItsResultAndOn(level, outcome, title, paid, button, scene, levelAfter);
}
