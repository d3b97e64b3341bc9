/*
 * Tests what Next does after a result in buttonmanager1, which counts and changes scene, and in
 * buttonmanager1_T, which counts alone. The first test plays real scenes through a Driver, while
 * the other two use a bare Stage with hand-built buttons. Each sets the mode, the selected task
 * and the open counter before pressing, since the press works from these. Career is capped at 10
 * and training at 5.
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
        var counter = tasks ? PrefKeys.TrainingLevelsOpen : PrefKeys.CareerLevelsOpen;
        (MainMenu.is_Training_Mode, MainMenu.Selected_Level_No) = (tasks, task);
        Prefs.SetInt(counter, open);
        // With 0 here, a career press opens two levels and leads to the tutorial match: 3 becomes
        // 5, and 9 stops at 10. With 1 it opens a single level and stays with the arcade match.
        Prefs.SetInt(PrefKeys.TutorialReached, tutorialReached);
        game.Step();
        var buttons = Scene.Find<buttonmanager1>()!;

        buttons.Next_Button_Pressed();
        // If this press counted too, the training case would go from 2 to 4 instead of 3, and skip
        // a task.
        buttons.Next_Button_Pressed();
        game.Wait(buttonmanager1.NextMatchSeconds + 0.5f);

        // The next scene can have the same name as the current one, so a different button object
        // is the proof that it was loaded anew.
        Expect.All(Scene.Name.Is(scene), (Scene.Find<buttonmanager1>() == buttons).Is(false));
        Expect.All(Prefs.GetInt(counter).Is(openAfter), MainMenu.Selected_Level_No.Is(taskAfter));
        // This number is the old counter plus one, whatever the counter itself does: at the cap of
        // 10 it is 11, and where the counter jumps from 3 to 5 it is 4.
        Assert.Equal(open + 1, Level_Selection.Level_no_to_Enable_Trophy);
    }

    [Theory]
    [InlineData(4, 5, 6)]
    [InlineData(5, 5, 5)]
    public void NextAfterTheFifthTaskOpensTheFutsalSeriesAtOnce(int open, int openAfter, int taskAfter)
    {
        // Swaps the real scenes for two empty ones, so that nothing in the futsal scene can alter
        // the values checked below.
        var scenes = SceneList.Catalogue with { Scenes = [new("Empty", () => { }), new(SceneNames.FutsalPenalties, () => { })] };
        using var stage = new Stage(scenes);
        (MainMenu.is_Training_Mode, MainMenu.Selected_Level_No) = (true, 5);
        Prefs.SetInt(PrefKeys.TrainingLevelsOpen, open);
        Scene.Build(() => new SceneObject("Buttons").Add(new buttonmanager1 { Loading_Screen = new SceneObject("Loading") }))
            .Next_Button_Pressed();
        // Two steps must be enough, as this road has no wait like the NextMatchSeconds of the
        // first test.
        stage.Step(2);

        Expect.All(Scene.Name.Is(SceneNames.FutsalPenalties), MainMenu.is_penalty_mode.Is(true));
        // The new series starts at level 1, both in the menu's static field and in the saved data.
        Expect.All(MainMenu.selected_Penalty_levelno.Is(1), save_data.instance.PenaltyLevel.Is(1));
        // The task number moves on only along with the counter: from 4 open, task 5 becomes 6;
        // with 5 already open, both stay at 5.
        Expect.All(Prefs.GetInt(PrefKeys.TrainingLevelsOpen).Is(openAfter), MainMenu.Selected_Level_No.Is(taskAfter));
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
        // Lets the component start, so that the static instance used next is this one.
        stage.Step();

        buttonmanager1_T.instance!.Next_Button_Pressed();
        // As many steps as the futsal test needs to change scene, so still being in Empty shows
        // that no change was asked for.
        stage.Step(2);

        // The selected task goes from 2 to 3 only in training and below the cap of 5; career
        // leaves it at 2.
        var taskAfter = tasks && open < 5 ? 3 : 2;
        Expect.All(
            Scene.Name.Is("Empty"),
            Prefs.GetInt(counter).Is(openAfter),
            MainMenu.Selected_Level_No.Is(taskAfter),
            Prefs.GetFlag(PrefKeys.TrainingCompleted).Is(completed));
    }
}
