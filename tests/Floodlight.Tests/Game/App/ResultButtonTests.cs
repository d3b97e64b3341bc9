/*
 * Presses Next on a result's buttons and checks the saved counter, the chosen task and the scene
 * that follows. Each test writes the static menu state and the counters first, then presses, then
 * lets frames pass, because a scene change is not immediate. The first test runs the game's own
 * scenes through a Driver; the others put a lone button object on a Stage.
 */
using Floodlight.Content;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Results;
using Floodlight.Game.App.Selection;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Rehearsal.Driving;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.App;

public sealed class ResultButtonTests
{
    /// <summary>Next is pressed twice in each case; only the first press counts.</summary>
    [Theory]
    [InlineData(false, 0, 3, 1, 4, 0, SceneNames.ArcadeMatch)]
    [InlineData(false, 0, 3, 0, 5, 0, SceneNames.TutorialMatch)]
    [InlineData(false, 0, 9, 0, 10, 0, SceneNames.TutorialMatch)]
    [InlineData(false, 0, 10, 0, 10, 0, SceneNames.TutorialMatch)]
    [InlineData(true, 2, 2, 1, 3, 3, SceneNames.TrainingTasks)]
    [InlineData(true, 2, 5, 1, 5, 3, SceneNames.TrainingTasks)]
    public void NextCountsOnePressHoldsTheCapsAndGoesOnToTheFollowingTask(
        bool tasks, int task, int open, int tutorialReached, int openAfter, int taskAfter, string scene)
    {
        using var game = new Driver(new Setup { Scene = tasks ? SceneNames.TrainingTasks : SceneNames.ArcadeMatch });
        // Tasks and career matches count separately, and the rows hold them at different caps: 5
        // open tasks stay 5, and 10 open matches stay 10.
        var counter = tasks ? PrefKeys.TrainingLevelsOpen : PrefKeys.CareerLevelsOpen;
        (MainMenu.is_Training_Mode, MainMenu.Selected_Level_No) = (tasks, task);
        Prefs.SetInt(counter, open);
        Prefs.SetInt(PrefKeys.TutorialReached, tutorialReached);
        game.Step();
        var buttons = Scene.Find<buttonmanager1>()!;

        buttons.Next_Button_Pressed();
        buttons.Next_Button_Pressed();
        // Next changes scene only after a delay here, so the wait runs half a second past it.
        game.Wait(buttonmanager1.NextMatchSeconds + 0.5f);

        // The tasks start and end in the same scene, so its name alone would prove nothing; that
        // the old buttons are no longer the ones found shows it was loaded afresh.
        Assert.Equal((scene, false), (Scene.Name, Scene.Find<buttonmanager1>() == buttons));
        Assert.Equal((openAfter, taskAfter), (Prefs.GetInt(counter), MainMenu.Selected_Level_No));
        // This is one above the old count even at the cap: with 10 open it is 11 while the counter
        // stays at 10. A second press that counted would spoil it in the rows below the cap.
        Assert.Equal(open + 1, Level_Selection.Level_no_to_Enable_Trophy);
    }

    [Theory]
    [InlineData(4, 5, 6)]
    [InlineData(5, 5, 5)]
    public void NextAfterTheFifthTaskOpensTheFutsalSeriesAtOnce(int open, int openAfter, int taskAfter)
    {
        // Both scenes build nothing, so Next has a real name to load without the futsal series
        // itself starting.
        var scenes = SceneList.Catalogue with { Scenes = [new("Empty", () => { }), new(SceneNames.FutsalPenalties, () => { })] };
        using var stage = new Stage(scenes);
        (MainMenu.is_Training_Mode, MainMenu.Selected_Level_No) = (true, 5);
        Prefs.SetInt(PrefKeys.TrainingLevelsOpen, open);
        Scene.Build(() => new SceneObject("Buttons").Add(new buttonmanager1 { Loading_Screen = new SceneObject("Loading") }))
            .Next_Button_Pressed();
        // Two frames are enough, as this route has no delay to sit out.
        stage.Step(2);

        Assert.Equal((SceneNames.FutsalPenalties, true), (Scene.Name, MainMenu.is_penalty_mode));
        Assert.Equal((1, 1), (MainMenu.selected_Penalty_levelno, save_data.instance.PenaltyLevel));
        // With 4 open, the counter goes to 5 and the task to 6; with 5 open, both stay at 5.
        Assert.Equal((openAfter, taskAfter), (Prefs.GetInt(PrefKeys.TrainingLevelsOpen), MainMenu.Selected_Level_No));
    }

    /// <summary>The copy for the 11-a-side match only counts; it leaves changing scene to its caller.</summary>
    [Theory]
    [InlineData(false, 3, 4, false)]
    [InlineData(false, 10, 10, false)]
    [InlineData(true, 3, 4, false)]
    [InlineData(true, 4, 5, true)]
    [InlineData(true, 5, 5, true)]
    public void TheMatchEnginesNextAdvancesTheCountersOnly(bool tasks, int open, int openAfter, bool completed)
    {
        using var stage = new Stage();
        var counter = tasks ? PrefKeys.TrainingLevelsOpen : PrefKeys.CareerLevelsOpen;
        (MainMenu.is_Training_Mode, MainMenu.Selected_Level_No) = (tasks, 2);
        Prefs.SetInt(counter, open);
        Scene.Build(() => new SceneObject("Buttons").Add(new buttonmanager1_T { Loading_Screen = new SceneObject("Loading") }));
        stage.Step();

        buttonmanager1_T.instance!.Next_Button_Pressed();
        // A load that had been asked for would take effect within these frames, so the scene still
        // being "Empty" shows that none was.
        stage.Step(2);

        // The task moves on only while fewer than five are open: 4 open turns task 2 into 3, and 5
        // open leaves it at 2.
        var taskAfter = tasks && open < 5 ? 3 : 2;
        Assert.Equal(("Empty", openAfter, taskAfter, completed),
            (Scene.Name, Prefs.GetInt(counter), MainMenu.Selected_Level_No, Prefs.GetFlag(PrefKeys.TrainingCompleted)));
    }
}
