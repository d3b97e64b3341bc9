/*
 * Builds the training interface on one canvas and exposes its parts for others to drive. The
 * constructor creates everything that the levels share, with the dialogs hidden; TrainingScene
 * then passes the parts to the level and game managers, and TrainingButtons connects the buttons.
 * While the level sets are built, AimSlider, AimButtons, AimRange and LevelButton add further
 * controls, which ShowWith ties to the level's own activation. No rules of play are decided here.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.Arcade.Training.Cameras;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.Arcade.Training;

/// <summary>The controls of the training levels, the objective panel, the countdown, the counters and the four panels.</summary>
sealed class TrainingScreens
{
    /// <summary>
    /// Shared by the pause and try-again dialogs; the objective and tutorial dialogs set their own
    /// widths.
    /// </summary>
    const float DialogWidth = 640;

    /// <summary>Seconds of holding Left or Right that turn any level's aim from one end of its range to the other.</summary>
    public const float AimSweepSeconds = 1.5f;

    public TrainingScreens()
    {
        Canvas = Canvases.New();
        var hud = Canvas.Group("In play");
        LevelNo = hud.Callout("", 40).At(Anchor.Top, 0, 24);
        var counters = hud.Column(8).At(Anchor.TopLeft, 24, 20);
        Targets = counters.Chip(Icons.Target, "0/4").Hidden();
        Attempts = counters.Chip(Icons.Heart, "3", Theme.Red).Hidden();

        // The game manager receives this group as a single object, so switching it off takes the
        // stick, the buttons and the levels' aiming controls with it. Kick, Pass, Banana and Trick
        // all pass 0 as their place, which makes them alternatives for one spot; Banana and Trick
        // therefore start hidden.
        Controls = Canvas.Group("Controls");
        Stick = Controls.Stick();
        Kick = Round(Controls.ActionButton("Kick", "Kick", Icons.Shoot, Key.X, 0), out KickGlow);
        Pass = Round(Controls.ActionButton("Pass", "Pass", Icons.Pass, Key.Z, 0), out PassGlow);
        Banana = Round(Controls.ActionButton("BananaKick", "Banana kick", Icons.Curve, Key.V, 0), out BananaGlow).Hidden();
        Trick = Round(Controls.ActionButton("Trick", "Trick", Icons.Trick, Key.B, 0), out TrickGlow).Hidden();
        Sprint = Round(Controls.ActionButton("Sprint", "Sprint", Icons.Sprint, Key.Shift, 1), out SprintGlow);
        Tackle = Round(Controls.ActionButton("Tackle", "Tackle", Icons.Tackle, Key.C, 2), out TackleGlow);
        StickGlow = Stick.Highlight().Object;
        PauseButton = Controls.PauseButton();
        RestartButton = Controls.IconButton("Restart", Icons.Retry, Key.R).At(Anchor.TopRight, 104, 16);

        // The four words share the centre and would overlap, so each starts hidden and is meant to
        // be shown singly, in child order.
        Countdown = Canvas.Group("Countdown").Cover();
        foreach (var word in (string[])["3", "2", "1", "Go!"])
            Countdown.Callout(word, word == "Go!" ? 150 : 180).Tinted(word == "Go!" ? Theme.Green : Theme.Gold).At(Anchor.Centre).PoppingIn().Hidden();
        // The group is off as well as its words: switching it on does not by itself show a word.
        Countdown.Object.Active = false;

        Objective = Canvas.Dialog("Objective", 560, emblem: Pictures.Ball).Hidden();
        ObjectiveText = Objective.Paragraph("", 26).Tinted(Color.White).FillWidth();
        ObjectiveOk = Objective.Actions().MainButton("OK", Icons.Check, Key.Enter);

        // Resume answers to Escape and Enter, because MainButton adds Enter to whatever key it is
        // given. Restart and Home get no key here, so Escape returns to play, whereas in the
        // try-again, win and fail dialogs it is Home's key.
        Pause = Canvas.Dialog("Paused", DialogWidth).Hidden();
        Pause.VolumeSettings();
        Resume = Pause.MainButton("Resume", Key.Escape);
        var pauseActions = Pause.Actions();
        PauseRestart = pauseActions.Button("Restart", Icons.Retry);
        PauseHome = pauseActions.Button("Home", Icons.Home);

        TryAgain = Canvas.Dialog("Ball lost", DialogWidth, Tone.Failure, emblem: Pictures.Ball).Hidden();
        TryAgain.Paragraph("That try is over. Every try counts down the attempts.").FillWidth();
        TryAgainAgain = TryAgain.MainButton("Try again", Icons.Retry, Key.Enter);
        var tryActions = TryAgain.Actions();
        TryAgainRestart = tryActions.Button("Restart", Icons.Retry, Key.R);
        TryAgainHome = tryActions.Button("Home", Icons.Home, Key.Escape);

        // Next names no key, so MainButton falls back to Enter. The reward is switched off
        // separately from the dialog, so that a win can be shown without it until the game manager
        // turns it on.
        Win = Canvas.ResultDialog("Level complete", Tone.Success).Hidden();
        WinText = Win.Paragraph("").FillWidth();
        Reward = Win.LevelReward().Object;
        Reward.Active = false;
        var winActions = Win.Actions();
        WinHome = winActions.Button("Home", Icons.Home, Key.Escape);
        WinRestart = winActions.Button("Restart", Icons.Retry, Key.R);
        Next = winActions.MainButton("Next", Icons.Next);

        Fail = Canvas.ResultDialog("Level failed", Tone.Failure).Hidden();
        Fail.Paragraph("Not this time. Have another go, or start afresh.").FillWidth();
        FailAgain = Fail.MainButton("Try again", Icons.Retry, Key.Enter);
        var failActions = Fail.Actions();
        FailRestart = failActions.Button("Restart", Icons.Retry, Key.R);
        FailHome = failActions.Button("Home", Icons.Home, Key.Escape);

        // The hints are split into two blocks, the first three and the rest: five would give three
        // and two. Fewer than three would make the range throw while the scene is being built.
        Tutorial = Canvas.Dialog("Training", 800, Tone.Main, emblem: Pictures.Ball).Hidden();
        Tutorial.Paragraph(Guide.Training.Tip).FillWidth();
        Tutorial.Hints(Guide.Training.Hints[..3]);
        Tutorial.Hints(Guide.Training.Hints[3..]);
        TutorialClose = Tutorial.Actions().MainButton("Got it", Icons.Check, Key.Enter);
    }

    /// <summary>
    /// Set once in the constructor and never replaced, so managers can hold on to these references.
    /// What changes later is their text and whether they are active.
    /// </summary>
    public Canvas Canvas { get; }
    public Text LevelNo { get; }
    public Labelled Targets { get; }
    public Labelled Attempts { get; }
    public Box Controls { get; }
    public Stick Stick { get; }
    public PadButton Kick { get; }
    public PadButton Pass { get; }
    public PadButton Banana { get; }
    public PadButton Trick { get; }
    public PadButton Sprint { get; }
    public PadButton Tackle { get; }
    public SceneObject StickGlow { get; }
    public Button PauseButton { get; }

    /// <summary>Always to hand beside the pause, for a ball that has come to rest out of reach.</summary>
    public Button RestartButton { get; }
    public Box Countdown { get; }
    public Dialog Objective { get; }
    public Text ObjectiveText { get; }
    public Button ObjectiveOk { get; }
    public Dialog Pause { get; }
    public Button Resume { get; }
    public Button PauseRestart { get; }
    public Button PauseHome { get; }
    public Dialog TryAgain { get; }
    public Button TryAgainHome { get; }
    public Button TryAgainRestart { get; }
    public Button TryAgainAgain { get; }
    public Dialog Win { get; }
    public Text WinText { get; }
    public SceneObject Reward { get; }
    public Button WinHome { get; }
    public Button WinRestart { get; }
    public Button Next { get; }
    public Dialog Fail { get; }
    public Button FailHome { get; }
    public Button FailRestart { get; }
    public Button FailAgain { get; }
    public Dialog Tutorial { get; }
    public Button TutorialClose { get; }

    /// <summary>
    /// Fields rather than properties, because Round fills them through out parameters, which a
    /// property cannot be passed to.
    /// </summary>
    public SceneObject KickGlow, PassGlow, BananaGlow, TrickGlow, SprintGlow, TackleGlow;

    /// <summary>
    /// A slider for aiming in the levels that turn their trainee by one, at the bottom left where the stick would be, clear of
    /// the trainee in the middle. It shows with its level.
    /// </summary>
    public Slider AimSlider(SceneObject level)
    {
        // The range of 120 swept in 1.5 seconds makes 80 units a second under a held key. Nothing
        // here listens to the slider; the caller connects the one returned to its trainee.
        var aim = Controls.Row(12).At(Anchor.BottomLeft, 40, 48);
        aim.Caption("Aim");
        var slider = aim.Slider("Aim slider", 0, -60, 60, 360, Key.Left, Key.Right);
        slider.KeySweepSeconds = AimSweepSeconds;
        ShowWith(level, aim.Object);
        return slider;
    }

    /// <summary>Two buttons that turn the aim while held, for a level that is otherwise aimed by dragging. They show with it.</summary>
    public void AimButtons(SceneObject level, CameraRotationYWithTouch turner)
    {
        // The speed is worked out once, so the turner's limits must be set before this call.
        // Limits of -45 and 45 give 90 / 1.5 = 60 degrees a second.
        turner.buttonTurnSpeed = (turner.maxYRotation - turner.minYRotation) / AimSweepSeconds;
        var aim = Controls.Row(16).At(Anchor.Bottom, 0, 40);
        Turn(aim, CameraRotationYWithTouch.TurnLeft, Icons.Left, Key.Left);
        aim.Caption("Aim");
        Turn(aim, CameraRotationYWithTouch.TurnRight, Icons.Right, Key.Right);
        ShowWith(level, aim.Object);

        // The name serves as both the object's name and the pad button's ButtonName, so it has to
        // be one of the turner's own constants.
        static void Turn(Box row, string name, Sprite icon, Key key) =>
            row.Child(name, new PadButton { ButtonName = name }).WithIconFace(icon, Tone.Plain).OnKey(key);
    }

    /// <summary>The aim slider with its two limits beside it, which the player may type in. It shows with its level.</summary>
    public (Slider Slider, TextField Least, TextField Most) AimRange(SceneObject level, float least, float most)
    {
        // The order of creation puts the slider between its two limits. The fields are only filled
        // with the starting limits here; the caller gets all three controls back and has to apply
        // what the player types.
        var aim = Controls.Column(4).At(Anchor.Bottom, 0, 40);
        aim.Caption("Aim range, in degrees");
        var row = aim.Row(12);
        var from = row.TextField("Aim from", "", 110);
        var slider = row.Slider("Aim slider", 0, least, most, 420, Key.Left, Key.Right);
        slider.KeySweepSeconds = AimSweepSeconds;
        var to = row.TextField("Aim to", "", 110);
        (from.Value, to.Value) = (Degrees(least), Degrees(most));
        ShowWith(level, aim.Object);
        return (slider, from, to);

        // The invariant culture writes -22.5 with a point on every system, so code that reads the
        // field back should parse it the same way.
        static string Degrees(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A button beside the big one that only its level shows.</summary>
    public Button LevelButton(SceneObject level, string label, Sprite icon, Key key)
    {
        var button = Controls.RoundButton(label, icon, key, 1);
        ShowWith(level, button.Object);
        return button;
    }

    /// <summary>
    /// Needed because the control hangs under Controls, not under the level's set, and so would not
    /// appear or vanish with it. Each call adds its own component, so one level can have several
    /// controls.
    /// </summary>
    static void ShowWith(SceneObject level, SceneObject control)
    {
        // Switched off before the events are attached, so that this cannot undo a switch-on by the
        // level. Sets from TrainingWorld start inactive, which keeps the control hidden until its
        // level is chosen.
        control.Active = false;
        level.Add(new Onenable_disable { OnenableEvent = () => control.Active = true, OnDisableEvent = () => control.Active = false });
    }

    /// <summary>
    /// Adds a glow and a pulse, and hands the glow out separately so that the level manager can
    /// switch it without touching the button.
    /// </summary>
    static PadButton Round(PadButton button, out SceneObject glow)
    {
        glow = button.Highlight().Object;
        return button.Pulsing();
    }
}
