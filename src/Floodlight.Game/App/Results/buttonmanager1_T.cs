using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Storage;

namespace Floodlight.Game.App.Results;

/// <summary>The result buttons of the 11-a-side match. They advance the unlocks, and leave changing scene to their caller.</summary>
public sealed class buttonmanager1_T : ResultButtons
{
    /// <summary>Marks that a Next has been pressed; nothing reads it yet.</summary>
    const string ObjectiveAdKey = "interadforobjective";

    public static buttonmanager1_T? instance;

    public void Next_Button_Pressed()
    {
        Acknowledge();
        Prefs.SetFlag(ObjectiveAdKey);
        if (!MainMenu.is_Training_Mode)
        {
            Advance(PrefKeys.CareerLevelsOpen, CareerCap);
            return;
        }

        var open = Advance(PrefKeys.TrainingLevelsOpen, TaskCap);
        if (open < TaskCap) MainMenu.Selected_Level_No++;
        if (open + 1 >= TaskCap) Prefs.SetFlag(PrefKeys.TrainingCompleted);
    }

    public void Restart_Button_Pressed() => Acknowledge();

    public void Home_Button_Pressed()
    {
        Acknowledge();
        ShowLoadingScreen();
    }

    public void Home_Button_Pressed_fail() => Home_Button_Pressed();

    protected override void OnStarted()
    {
        instance = this;
        base.OnStarted();
    }
}
