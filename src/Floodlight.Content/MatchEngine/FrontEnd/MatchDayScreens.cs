/*
 * Builds the overlay of a match as one layer with four groups: the start, play, half time and the
 * pause. Each helper adds its controls under the element it is given, then returns a menu object
 * that holds the group's root and the controls to fill or listen to. Most texts start empty, since
 * the menus write the score, clock and results later. Half time and the pause each get their own
 * team management screen. Within a parent, later children lie over earlier ones, so the order of
 * the calls matters.
 */
using System.Numerics;
using Floodlight.Art.Interface;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Content.MatchEngine.Actors;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Flow.Menus.MatchDay;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.MatchEngine.FrontEnd;

/// <summary>Everything over the match: its loading, the touch that starts it, play, half time, the pause and the result.</summary>
static class MatchDayScreens
{
    /// <summary>
    /// The radar's shape sets how much of the pitch's length it shows. The 160 of height cover 80
    /// metres (twice RadarHalfView), so one metre takes 2 units, and the 232 of width cover 116
    /// metres. Change the three numbers together.
    /// </summary>
    const float RadarWidth = 232, RadarHeight = 160;

    /// <summary>Half the radar's view across the pitch, in metres: its width and a margin.</summary>
    const float RadarHalfView = 40;

    /// <summary>The match scene loads in a frame and settles for a second.</summary>
    const float LoadSeconds = 1.2f;

    /// <summary>
    /// The canvas must have a parent, as the radar's camera is hung from it. MatchFrontEndScene
    /// makes the canvas under its kept root, so the camera stays with the menus.
    /// </summary>
    public static GameOnMainMenu Build(Canvas canvas, out SceneObject panel)
    {
        var layer = canvas.Layer("Match day");
        panel = layer.Object;
        return new GameOnMainMenu
        {
            InitMenu = Start(layer),
            MatchInPlayMainMenu = InPlay(layer, canvas.Object.Parent!),
            HalfTimeMainMenu = HalfTime(layer),
            MatchPausedMenu = Paused(layer),
        };
    }

    /// <summary>
    /// The loading screen and the wait for a tap are siblings under one group, each with its own
    /// root, so that the menu can show either by itself.
    /// </summary>
    static InitMenu Start(Element layer)
    {
        var group = layer.Group("Match start");
        var load = group.LoadingScreen(Guide.FullMatch, LoadSeconds, "Match loading");
        var wait = group.Group("Tap to start");
        var sides = wait.Plate("Match-up", Plates.Glass).At(Anchor.Top, 0, 48).High(72).Padded(32, 0);
        sides.Heading("", 44).Following(MatchUp);
        wait.Heading("Tap or press any key to start", 40).At(Anchor.Bottom, 0, 120).Blinking();
        wait.Hints(Guide.FullMatch.Hints).At(Anchor.Bottom, 0, 40);
        return new InitMenu
        {
            Root = group.Object,
            LoadMenu = new LoadMenu { Root = load.Object },
            _waitForContinueToMatchOnInstructionMenu = new WaitForContinueToMatchOnInstructionMenu { Root = wait.Object },
        };
    }

    /// <summary>The user's team against the computer's.</summary>
    static void MatchUp(Text text)
    {
        // Both teams must exist before anything is written. Until then the pattern fails quietly
        // and the text keeps its last value, which is empty at first.
        if (GameManager.Instance is { UserTeamMatchDayTeam: { } user, CpuTeamMatchDayTeam: { } cpu })
            text.Value = $"{user.Name}  vs  {cpu.Name}";
    }

    static MatchInPlayMainMenu InPlay(Element layer, SceneObject keptRoot)
    {
        var group = layer.Group("Match in play");

        // Under the bar, so that a banner that runs across the screen passes behind the radar.
        var info = group.Announcement("", Tone.Main).At(Anchor.Top, 0, 120);
        var play = group.Group("Score bar");
        var bar = play.Plate("Scoreboard", Plates.Glass).At(Anchor.Top, 0, 16).High(52).Padded(24, 0).InRow(16);
        // The chain moves from the plate to its text at Heading, so clock is the text: the plate
        // is gold, the digits navy, and the name "Clock" belongs to the digits.
        var clock = bar.Plate("Clock plate", Plates.Ribbon).Tinted(Theme.Gold).Sized(104, 52).Heading("00:00", 28).Tinted(Theme.Navy).Named("Clock");
        var scores = bar.Heading("", 28).Named("Scores");
        var pause = play.PauseButton();
        // A child of the score bar's group, so it comes and goes with the bar. RadarRoot also
        // hands it out alone, so that the radar can be hidden while the score stays.
        var radar = play.Surface("Radar").At(Anchor.TopLeft, 24, 16).Padded(6);
        radar.CameraView(RadarCamera(keptRoot), RadarWidth, RadarHeight);

        // The two result dialogs are built inside this initializer, after the score bar, and so
        // lie over it.
        return new MatchInPlayMainMenu
        {
            Root = group.Object,
            MatchPlayMenu = new MatchPlayMenu { Root = play.Object, TxtScores = scores, TxtTime = clock, BtnPauseMatch = pause, RadarRoot = radar.Object },
            InfoMenu = new InfoMenu { Root = info.Object, TxtInfo = info.Text },
            MatchOverMenu = MatchOver(group),
            NormalTimeOverMenu = NormalTimeOver(group),
        };
    }

    /// <summary>Looks straight down on the radar's dots, with the pitch's length across, as the match camera sees it.</summary>
    static Camera RadarCamera(SceneObject keptRoot)
    {
        // The pitch of 90 degrees points the camera at the ground, and the yaw of -90 turns the
        // picture so that the pitch's length runs from side to side.
        var view = new SceneObject("Radar camera", keptRoot) { Position = Vector3.Up * 100, EulerAngles = new(90, -90, 0) };
        // Without perspective, the height of the camera does not change the scale;
        // OrthographicSize alone does. The layer mask leaves only the radar's dots in the picture,
        // over a part-transparent night colour.
        return view.Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = RadarHalfView,
            Layers = LayerMask.Of(PlayerMarkers.RadarLayer),
            Background = Theme.Night.WithAlpha(0.6f),
        });
    }

    /// <summary>
    /// Shown with an empty heading that the menu fills through TextInfo. Escape quits here, unlike
    /// in the pause.
    /// </summary>
    static MatchOverMenu MatchOver(Box group)
    {
        var dialog = group.ResultDialog("Full time", Tone.Main).Named("Match over");
        var info = dialog.Heading("", 30);
        var actions = dialog.Actions();
        return new MatchOverMenu
        {
            Root = dialog.Object,
            TextInfo = info,
            BtnQuit = actions.Button("Quit", Icons.Home, Key.Escape),
            BtnRestart = actions.MainButton("Play again", Icons.Retry),
        };
    }

    /// <summary>
    /// The title and the main button's text are handed out as well, so the menu can reword both.
    /// The paragraph is not, so its words stay as written here.
    /// </summary>
    static NormalTimeOverMenu NormalTimeOver(Box group)
    {
        var dialog = group.Dialog("Full time", 720, Tone.Main).Named("Normal time over");
        var info = dialog.Heading("", 30);
        dialog.Paragraph("Level after normal time. Play extra time, or start again.");
        var extraTime = dialog.MainButton("Extra time", Icons.Clock);
        var actions = dialog.Actions();
        // Made ahead of the initializer because buttons join the row in the order of these calls:
        // Quit, then Restart.
        var quit = actions.Button("Quit", Icons.Home, Key.Escape);
        var restart = actions.Button("Restart", Icons.Retry);
        return new NormalTimeOverMenu
        {
            Root = dialog.Object,
            TxtHeader = dialog.Title,
            TxtInfo = info,
            TxtContinueBtn = extraTime.Text,
            _btnContinue = extraTime,
            BtnRestart = restart,
            BtnQuit = quit,
        };
    }

    /// <summary>
    /// The dialog and team management share the group's root. Team management starts hidden, as
    /// every Screen does, so the dialog is what shows first.
    /// </summary>
    static HalfTimeMainMenu HalfTime(Element layer)
    {
        var group = layer.Group("Half time");
        var dialog = group.Dialog("Half time", 720, Tone.Main);
        var info = dialog.Heading("", 30);
        var second = dialog.MainButton("Second half", Icons.Play);
        var actions = dialog.Actions();
        var restart = actions.Button("Restart", Icons.Retry);
        var team = actions.Button("Team", Icons.Tactics);
        return new HalfTimeMainMenu
        {
            Root = group.Object,
            HalfTimeInfoMenu = new HalfTimeInfoMenu
            {
                Root = dialog.Object,
                TxtInfo = info,
                BtnRestart = restart,
                BtnTeamManagement = team,
                _btnContinueToSecondHalf = second,
            },
            HalfTimeTeamManagementMenu = TeamManagementScreen.Build(group),
        };
    }

    /// <summary>
    /// Escape is bound to Resume, so the key leads back to play. Quit has no key here, though it
    /// has Escape in the result dialogs.
    /// </summary>
    static MatchPausedMenu Paused(Element layer)
    {
        var group = layer.Group("Paused");
        var dialog = group.Dialog("Paused", 640);
        var info = dialog.Heading("", 30);
        var resume = dialog.MainButton("Resume", Key.Escape);
        var actions = dialog.Actions();
        return new MatchPausedMenu
        {
            Root = group.Object,
            MatchPausedInfoMenu = new MatchPausedInfoMenu
            {
                Root = dialog.Object,
                TxtInfo = info,
                BtnResume = resume,
                BtnTeamManagement = actions.Button("Team", Icons.Tactics),
                BtnRestart = actions.Button("Restart", Icons.Retry),
                BtnQuit = actions.Button("Quit", Icons.Home),
            },
            TeamManagementMenu = TeamManagementScreen.Build(group),
        };
    }
}
