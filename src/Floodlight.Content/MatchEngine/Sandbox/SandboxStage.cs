using System.Numerics;
using Floodlight.Art.Interface;
using Floodlight.Content.Kit;
using Floodlight.Content.MatchEngine.Actors;
using Floodlight.Content.MatchEngine.Catalogue;
using Floodlight.Content.MatchEngine.Field;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Sandbox;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.MatchEngine.Sandbox;

/// <summary>
/// What every sandbox scene stands on: the match's own stadium, ball and two sides, set up without a referee, under a
/// caption that names the scene and its inputs and a panel of its newest log lines. Home attacks along z, towards the away goal.
/// </summary>
public sealed class SandboxStage
{
    const int LogLines = 4;

    /// <summary>The share of the broadcast distance from which the camera watches: close enough to see a player's feet.</summary>
    const float Closer = 0.6f;

    SandboxStage(Ball_T ball, Team_T home, Team_T away, SandboxSides sides) => (Ball, Home, Away, Sides) = (ball, home, away, sides);

    public Ball_T Ball { get; }
    public Team_T Home { get; }
    public Team_T Away { get; }
    public SandboxSides Sides { get; }

    /// <param name="sides">How the two sides start; the stage activates them unless told otherwise.</param>
    public static SandboxStage Build(string title, string stages, Guide.Hint[] inputs, Action<SandboxSides>? sides = null)
    {
        MatchCatalogue.Add();
        MatchGround.Build();
        var ball = MatchBall.Build();
        var (home, away) = Pitch();
        var setUp = new SceneObject("Sides").Add(new SandboxSides { home = home, away = away, values = Difficulties.All[0].MatchDifficultyUserTeamParams });
        sides?.Invoke(setUp);
        MatchCamera.Build(ball.Object, Closer);
        Caption(Canvases.New(), title, stages, inputs);
        if (inputs.Any(input => input.Icon == Icons.Mouse)) SandboxMarkers.FingerTrail();
        return new(ball, home, away, setUp);
    }

    /// <summary>Stands one of a side's eleven (0 is the keeper) on a spot, facing a point.</summary>
    public static Player_T Place(Team_T side, int index, Vector3 spot, Vector3 facing)
    {
        var player = PlayerOf(side, index);
        player.Object.Position = spot;
        player.Object.LookAt(facing with { Y = 0 });
        return player;
    }

    /// <summary>One of a side's eleven; 0 is the keeper.</summary>
    public static Player_T PlayerOf(Team_T side, int index) => side.RootPlayers.Children[index].Get<Player_T>();

    public static Guide.Hint Key(Sprite icon, string action, params string[] keys) => new(icon, action, keys);

    public static Guide.Hint Tap(string action) => new(Icons.Mouse, action, "Click");

    static (Team_T Home, Team_T Away) Pitch()
    {
        var (pitch, teams) = (new SceneObject("Pitch"), new SceneObject("Teams"));
        var (home, away) = MatchSides.Build(teams);
        home.IsUserControlled = false;
        pitch.Add(new Pitch { _homeTeam = home, _awayTeam = away, CenterSpot = pitch.AddChild("Centre spot") });
        return (home, away);
    }

    static void Caption(Canvas canvas, string title, string stages, Guide.Hint[] inputs)
    {
        var caption = canvas.Surface("Caption").At(Anchor.TopLeft, 24, 24).Wide(640);
        caption.Caption("Sandbox").Tinted(Theme.Gold);
        caption.Heading(title, 28);
        caption.Paragraph(stages, 18).FillWidth();
        if (inputs.Length > 0) caption.Hints(inputs);

        var log = canvas.Surface("Log").At(Anchor.BottomLeft, 24, 24).Wide(480).InColumn(4);
        log.Caption("Log").Aligned(Anchor.Left).FillWidth();
        var lines = Enumerable.Range(0, LogLines).Select(_ => log.Label("", 18).FillWidth().Aligned(Anchor.Left)).ToList();
        log.Object.Add(new SandboxLog { lines = lines, colours = Colours, plain = Color.White });
    }

    static IReadOnlyDictionary<string, Color> Colours => new Dictionary<string, Color>
    {
        ["green"] = Theme.Green,
        ["red"] = Theme.Red,
        ["blue"] = Theme.Sky,
    };
}
