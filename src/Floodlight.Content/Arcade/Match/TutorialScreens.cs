/*
 * Builds the interface of one tutorial lesson as it is constructed: the run with the stick when
 * isRun is true, otherwise the pass and shot. The pause and result panels hang from the canvas,
 * beside the in-play group. Order matters, because the pointing hands read Stick, ButtonHand, Pass
 * and Shoot, which must exist first. The hints watch the Active flags of buttons and hands, so
 * switching one of those brings its hints along.
 */
using Floodlight.Art.Grounds;
using Floodlight.Art.Interface;
using Floodlight.Art.Sounds;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.Arcade.Match;
using Floodlight.Game.Arcade.Match.Tutorial;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Motion;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.Arcade.Match;

/// <summary>The tutorial's interface: one control at a time, each with a hand on it and a sentence that says what to do.</summary>
sealed class TutorialScreens
{
    /// <summary>In tilts of the stick: the knob, and the part of its travel that counts as pushing it to the right.</summary>
    const float KnobSize = 0.1f;
    /// <summary>
    /// A tilt runs from -1 to 1, so the whole height is covered and only the sideways tilt decides.
    /// </summary>
    static readonly Rect PushedRight = new(0.5f, -1, 1, 2);

    public TutorialScreens(CoreGame match, CareerStartEvent opening, Crowd crowd, bool isRun)
    {
        var canvas = Canvases.New();
        var hud = canvas.Group("In play");
        MatchScreens.Scoreboard(hud, match);
        // The scoreboard is built and then switched off; this line relies on the call above having
        // set match.scoreboard.
        match.scoreboard!.Active = false;
        hud.Chip(Icons.Whistle, isRun ? "Tutorial 2 of 2" : "Tutorial 1 of 2").At(Anchor.TopLeft, 24, 20);

        var controls = hud.Group("Controls");
        var lesson = controls.Layer("Lesson").Hidden();
        (match.Control_Input, opening.TutPenal) = (controls.Object, lesson.Object);
        Stick = lesson.Stick();
        Pass = lesson.RoundButton("Pass", Icons.Pass, Key.Z, 1);
        Shoot = lesson.RoundButton("Shoot", Icons.Shoot, Key.X, 0);
        StickHand = PointAtStick(lesson, isRun);
        ButtonHand = lesson.Group("Button hand");
        PointAt(Pass, "Press Pass, or Z, to play the ball to your striker.", Icons.Pass);
        PointAt(Shoot, "Press Shoot, or X, to go for goal.", Icons.Shoot);

        Praise = lesson.Layer("Praise").Hidden();
        Praise.Box.Solid = true;
        Praise.Add(new Image { Color = Theme.Night.WithAlpha(0.35f) });
        Praise.Announcement(isRun ? "Great run" : "Good pass", Tone.Success);
        Praise.Callout(isRun ? "In a match, hold Shoot and let go to strike." : "Without the ball, Pass makes a sliding tackle.", 28).At(Anchor.Centre, 0, 20);
        SceneServices.Speaker(Praise.Object, InterfaceSounds.Checkpoint, playsWhenShown: true);
        // It hangs from the controls group, not from the lesson layer, so hiding the lesson leaves
        // it in place.
        controls.PadPauseButton();

        GoalPicture = hud.GoalPicture(crowd);
        SceneServices.Speaker(GoalPicture.Object, CrowdSounds.Cheer, playsWhenShown: true);

        var panels = new ResultPanels(canvas, timer: null, Guide.Arcade) { OffersRestart = false };
        panels.Pause(match);
        // Showing the dialog hides the whole in-play group, goal picture included. match.winaudio
        // is read only then, so it may be set after this constructor ends.
        Win = panels.Result("Well played", Tone.Success).WhenShown(() => (hud.Object.Active, match.winaudio!.Active) = (false, true));
        Win.Paragraph(isRun ? "You are ready for a real match." : "A pass and a shot: that is how goals are made.");
        Win.LevelReward();
        panels.Next(Win);
    }

    public Stick Stick { get; }

    public Button Pass { get; }

    public Button Shoot { get; }

    public Box StickHand { get; }

    public Box ButtonHand { get; }

    public Panel Praise { get; }

    public Labelled GoalPicture { get; }

    public Dialog Win { get; }

    /// <summary>The trigger goes with the hand, so that only the first push starts a run.</summary>
    Box PointAtStick(Element lesson, bool shown)
    {
        var hand = lesson.Group("Stick hand");
        hand.Object.Active = shown;
        hand.Notice("Push the stick to the right, or press the Right arrow, to run with the ball.", Icons.Stick);
        hand.Object.With(new FlatArea { IsTrigger = true, Extent = () => PushedRight }, new TutLevltwofun());
        Stick.SwipeHand(72, 0).ShownWhile(() => hand.Object.Active);

        var knob = Stick.Knob!.Object;
        knob.Tag = ArcadeTags.StickKnob;
        // The extent is a function, so the area follows the stick, in tilts and not pixels. At a
        // tilt of 0.7 the knob covers 0.7 to 0.8, inside PushedRight; at 0.2 it ends at 0.3, short
        // of it.
        knob.Add(new FlatArea { Extent = () => new(Stick.Value.X, Stick.Value.Y, KnobSize, KnobSize) });
        return hand;
    }

    void PointAt(Button button, string instruction, Sprite icon)
    {
        // Both sentences share ButtonHand and each waits for its own button, so one active button
        // means one sentence. The tapping hand below sits on the button and waits for ButtonHand
        // instead.
        ButtonHand.Notice(instruction, icon).ShownWhile(() => button.Object.Active);
        button.Highlight();
        button.TapHand().At(Anchor.Centre, 34, 20).ShownWhile(() => ButtonHand.Object.Active);
    }
}
