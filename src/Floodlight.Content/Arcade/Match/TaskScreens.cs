/*
 * Lays out the canvas for the training tasks and wires it to the match and to a
 * Training_Mode_Controller. The objective dialog and the success dialog fill in their words each
 * time they are shown, from the level selected at that moment, so one set of panels serves all the
 * tasks. Pause, success and failure panels come from ResultPanels, which also supplies the button
 * handlers.
 */
using Floodlight.Art.Grounds;
using Floodlight.Art.Interface;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Menu;
using Floodlight.Game.Arcade.Match;
using Floodlight.Game.Arcade.Match.Tasks;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Content.Arcade.Match;

/// <summary>The interface of the training tasks: the objective, a reminder of it over play, the controls and the results.</summary>
static class TaskScreens
{
    /// <summary>
    /// Given to the controller as its delay. At this rate the 85 characters of the Pass objective
    /// take 1.7 seconds.
    /// </summary>
    const float SecondsALetter = 0.02f;

    /// <summary>
    /// The order must match the tasks that TaskScene passes in. Level n uses entry n - 1 here but
    /// slot n of the task list, whose first slot is null.
    /// </summary>
    static readonly Brief[] Briefs =
    [
        new("Dribble", "Run with the ball into the gold circle. Steer with the stick, the arrow keys or WASD.", "Dribble into the gold circle"),
        new("Pass", "Your team-mate is waiting ahead of you. Press Pass, or Z, and the ball will find him.", "Pass to your team-mate"),
        new("Slalom", "Take the ball through the gate in each row of cones, and on into the gold circle.", "Through both gates to the circle"),
        new("Shoot", "Hold Shoot, or X, to wind up. Let go to strike the ball into the empty goal.", "Hold Shoot, then let go"),
        new("Beat the keeper", "Run in, turn towards a corner and shoot. If the keeper touches the ball, you fail.", "Score past the keeper"),
    ];

    public static void Build(CoreGame match, SceneObject?[] tasks, Crowd crowd, SceneObject marker)
    {
        var canvas = Canvases.New();
        var timer = canvas.ForcedAdTimer();
        var hud = canvas.Group("In play");

        // The score card is hidden in training, and so its clock never runs.
        MatchScreens.Scoreboard(hud, match);
        var progress = hud.Chip(Icons.Cone, "").At(Anchor.TopLeft, 24, 20);
        var wallet = hud.WalletBar().At(Anchor.TopRight, 112, 18);

        // The controls are a group inside the play display, so they can be hidden alone and leave
        // the progress chip and wallet in view. The reminder belongs to this group and goes with
        // the stick and buttons.
        var controls = hud.Group("Controls");
        var reminder = controls.Chip(Icons.Target, "").At(Anchor.Top, 0, 20);
        var (stick, pass, shoot, pause) = (controls.Stick(), controls.PassButton(), controls.ShootButton(), controls.PadPauseButton());
        (match.gameplay, match.Control_Input) = (hud.Object, controls.Object);

        var panels = new ResultPanels(canvas, timer, Guide.Arcade with { Title = "Training tasks", Picture = Posters.Training });
        // Holding ties the dialog to the ad timer, and also returns it hidden. Its title and text
        // are blank until it is shown.
        var objective = panels.Holding(canvas.Dialog("", 560, emblem: Pictures.Ball));
        var controller = canvas.Add(new Training_Mode_Controller
        {
            Levels = tasks,
            Task_Objective_Texts = ["", .. Briefs.Select(brief => brief.Objective)],
            joystick = stick.Object,
            Pass_button = pass.Object,
            Shoot_button = shoot.Object,
            Pause_button = pause.Object,
            Objective_Panel = objective.Object,
            Level_Cash_Bar = progress.Object,
            Top_Coins_Bar = wallet.Object,
            uiText = objective.Paragraph("", 24).Tinted(Color.White).FillWidth().High(104).Aligned(Anchor.TopLeft),
            delay = SecondsALetter,
        });
        var choices = objective.Actions();
        choices.Button("Home", Icons.Home, Key.Escape).OnClick(panels.Buttons.Home_Button_Pressed);
        choices.MainButton("OK", Icons.Check).OnClick(controller.Training_Ok_Button_Pressed);
        objective.WhenShown(() =>
        {
            // The selected level must be from 1 to 5, or the lookup throws. Level 3 reads
            // Briefs[2] and gives the title "Slalom" and the chip "Task 3 of 5".
            var (number, brief) = (MainMenu.Selected_Level_No, Briefs[MainMenu.Selected_Level_No - 1]);
            (objective.Title.Value, reminder.Text.Value, progress.Text.Value) = (brief.Title, brief.Reminder, $"Task {number} of {Briefs.Length}");
        });

        // Pause copies match.Control_Input into its script, so the controls must already be
        // assigned to the match.
        panels.Pause(match);
        match.completepanel = Complete(panels, match, crowd, marker).Object;
        // The failure tone also adds the losing sound, played when the panel shows. The text can
        // speak of the keeper because only the last task has one.
        var failed = panels.Result("Saved", Tone.Failure);
        failed.Paragraph("The keeper got to it. Shoot before he reaches you, and aim just inside a post.");
        panels.TryAgain(failed);
        match.Level_failed_Screen = failed.Object;
    }

    static Dialog Complete(ResultPanels panels, CoreGame match, Crowd crowd, SceneObject marker)
    {
        var dialog = panels.Result("Task complete", Tone.Success);
        var ahead = dialog.Paragraph("");
        panels.Next(dialog);
        return dialog.WhenShown(() =>
        {
            // As levels count from one and the array from zero, the level just done is also the
            // index of the next brief: after 3, Briefs[3] is "Shoot". After 5 there is no such
            // entry, hence the closing message. The win audio is looked up here too, so it must be
            // set by the time the panel shows.
            var done = MainMenu.Selected_Level_No;
            ahead.Value = done < Briefs.Length ? $"Next task: {Briefs[done].Title}" : "That is all five. Next come the futsal penalties.";
            (match.winaudio!.Active, marker.Active) = (true, false);
            crowd.Cheer();
        });
    }

    sealed record Brief(string Title, string Objective, string Reminder);
}
