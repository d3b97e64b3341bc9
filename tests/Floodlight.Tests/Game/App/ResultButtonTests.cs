using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Results;
using Floodlight.Game.App.Selection;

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
        Prefs.SetInt(PrefKeys.TutorialReached, tutorialReached);
        game.Step();
        var buttons = Scene.Find<buttonmanager1>()!;

        buttons.Next_Button_Pressed();
        buttons.Next_Button_Pressed();
        game.Wait(buttonmanager1.NextMatchSeconds + 0.5f);

        Assert.Equal((scene, false), (Scene.Name, Scene.Find<buttonmanager1>() == buttons));
        Assert.Equal((openAfter, taskAfter, open + 1), (Prefs.GetInt(counter), MainMenu.Selected_Level_No, Level_Selection.Level_no_to_Enable_Trophy));
    }
}
