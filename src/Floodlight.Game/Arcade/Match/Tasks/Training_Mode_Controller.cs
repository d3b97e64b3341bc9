/*
 * Runs one training task from its objective text to its result. OnStarted corrects the task
 * number, switches on the matching level and types the objective while teams and controls are
 * hidden. Training_Ok_Button_Pressed then brings back the teams and only the controls for that
 * task. Win and Fail both finish through EndWith, and the ball's gameWin makes an earlier win
 * outrank a later failure. The set-up and both results go through CoreGame.Instance, which must
 * exist by then.
 */
using System.Numerics;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Sound;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.Arcade.Match.Tasks;

/// <summary>Sets up the chosen training task, types its objective, hands over the controls that it teaches, and ends it.</summary>
public sealed class Training_Mode_Controller : Component
{
    /// <summary>Play all but stands still behind these two results.</summary>
    const float PassedTimeScale = 0.00001f, FailedTimeScale = 0.000001f;

    public static Training_Mode_Controller? instance;

    /// <summary>By task number; there is no task 0.</summary>
    public required SceneObject?[] Levels;
    /// <summary>
    /// Shares its index with Levels but is checked against its own length, so a list that is too
    /// short costs the text, not the task.
    /// </summary>
    public required string[] Task_Objective_Texts;

    public required SceneObject joystick, Pass_button, Shoot_button, Pause_button;
    public required SceneObject Objective_Panel, Level_Cash_Bar, Top_Coins_Bar;
    public Text? uiText;

    /// <summary>Seconds between two typed characters.</summary>
    public float delay = 0.1f;

    static int Task => MainMenu.Selected_Level_No;

    static CoreGame Match => CoreGame.Instance!;

    public void Training_Ok_Button_Pressed()
    {
        interactivesound.instance?.Click();
        Match.ShowTeams(true);
        Objective_Panel.Active = false;
        // Pass and Shoot are played without the stick; BeatTheKeeper gets both the stick and the
        // shoot button.
        joystick.Active = Task is TaskNumbers.Run or TaskNumbers.Slalom or TaskNumbers.BeatTheKeeper;
        Pass_button.Active = Task is TaskNumbers.Pass;
        Shoot_button.Active = Task is TaskNumbers.Shoot or TaskNumbers.BeatTheKeeper;
        Match.Control_Input?.Active = true;
        Time.Scale = 1;
    }

    public void HideCoinBars() => Level_Cash_Bar.Active = Top_Coins_Bar.Active = false;

    public void Win()
    {
        // From here on Fail returns at once.
        Match.Ball.gameWin = true;
        Match.completepanel?.LocalScale = Vector3.One;
        Match.Score_Card?.Active = false;
        HideCoinBars();
        EndWith(Match.completepanel);
    }

    public void WinByPass()
    {
        Win();
        Time.Scale = PassedTimeScale;
    }

    /// <summary>A shot that went in off the keeper has won by now, and that stands.</summary>
    public void Fail()
    {
        if (Match.Ball.gameWin) return;

        EndWith(Match.Level_failed_Screen);
        Time.Scale = FailedTimeScale;
    }

    protected override void OnEnabled() => instance = this;

    protected override void OnStarted()
    {
        instance = this;
        // With six entries in Levels, 0 and 6 both fall back to task 1. Task reads the menu's
        // number anew each time, so the lines below see the corrected one.
        if (Task <= 0 || Task >= Levels.Length) MainMenu.Selected_Level_No = TaskNumbers.Run;
        if (Task < Levels.Length) Levels[Task]?.Active = true;
        else Log.Error("Selected level number is out of range.");

        Objective_Panel.Active = Pause_button.Active = true;
        if (uiText is not null && Task < Task_Objective_Texts.Length) Run(Type(uiText, Task_Objective_Texts[Task]));
        else if (uiText is not null) Log.Error("Selected level number is out of range for Task_Objective_Texts.");

        Time.Scale = 1;
        Pass_button.Active = Shoot_button.Active = joystick.Active = false;
        Match.ShowTeams(false);
        Match.Control_Input?.Active = false;
    }

    static void EndWith(SceneObject? panel)
    {
        panel?.Active = true;
        Match.Control_Input?.Active = false;
        Match.Player_Team_to_Off?.Active = false;
    }

    IEnumerable<Wait> Type(Text text, string objective)
    {
        text.Value = "";
        foreach (var letter in objective)
        {
            // Restores normal time at each letter, undoing a scale set since the last one; at a
            // delay of 0.1 an objective of 40 characters takes about 4 seconds.
            Time.Scale = 1;
            text.Value += letter;
            yield return Wait.Seconds(delay);
        }

        Time.Scale = 1;
    }
}
