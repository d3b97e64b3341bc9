/*
 * Tests the Next button of buttonmanager1_T against stored counters, without loading a match. Each
 * case sets the open and selected levels, presses once and compares what is stored afterwards.
 * Career stops at 10 and leaves the selected level alone; training stops at 5, moves the selected
 * level too and is marked completed on reaching 5.
 */
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Results;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.App;

public sealed class MatchDayResultButtonTests : ShellTest
{
    [Theory]
    [InlineData(false, 3, 1, 4, 1, false)]
    [InlineData(false, 10, 1, 10, 1, false)]
    [InlineData(true, 2, 2, 3, 3, false)]
    [InlineData(true, 4, 4, 5, 5, true)]
    [InlineData(true, 5, 5, 5, 5, true)]
    public void TheMatchNextOpensOneMoreLevelUpToItsCapAndLetsTimeRun(
        bool isTraining, int open, int level, int openAfter, int levelAfter, bool isTrainingDone)
    {
        var counter = isTraining ? PrefKeys.TrainingLevelsOpen : PrefKeys.CareerLevelsOpen;
        // Time is stopped beforehand, so the final scale of 1 must come from the press.
        Prefs.SetInt(counter, open);
        (MainMenu.is_Training_Mode, MainMenu.Selected_Level_No, Time.Scale) = (isTraining, level, 0);
        var buttons = Add(new buttonmanager1_T { Loading_Screen = Hidden() });
        // One step lets the component start, since the press goes through its static instance.
        Stage.Step();

        buttonmanager1_T.instance!.Next_Button_Pressed();

        Assert.Same(buttons, buttonmanager1_T.instance);
        Expect.All(
            Prefs.GetInt(counter).Is(openAfter),
            MainMenu.Selected_Level_No.Is(levelAfter),
            Prefs.GetFlag(PrefKeys.TrainingCompleted).Is(isTrainingDone),
            Time.Scale.Is(1f));
        Assert.Equal(1, Prefs.GetInt("interadforobjective"));
    }
}
