using System.Numerics;
using Floodlight.Art.Grounds;
using Floodlight.Art.Interface;
using Floodlight.Art.Props;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Content.Shooting.Penalty;
using Floodlight.Game.App.Props.Moving;
using Floodlight.Game.Shooting.Challenge;
using Floodlight.Game.Shooting.Challenge.Contacts;
using Floodlight.Game.Shooting.Challenge.Levels;
using Floodlight.Game.Shooting.Challenge.Replays;
using Floodlight.Game.Shooting.Challenge.Shot;
using Floodlight.Game.Shooting.Penalty.Cameras;
using Floodlight.Game.Shooting.Penalty.Goal;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Replays;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.Shooting.Challenge;

/// <summary>
/// The four play scenes of the challenges: a stadium or a futsal court, the goal on z = 0 with the kicks from negative z, the
/// level's object set, and the kicker; the penalty scenes add the keeper.
/// </summary>
public static class ChallengeScene
{
    static readonly Layer SwipePlane = "Swipe plane";

    public static void StadiumTraining() => Build(futsal: false);

    public static void StadiumPenalties() => Build(futsal: false);

    public static void FutsalTraining() => Build(futsal: true);

    public static void FutsalPenalties() => Build(futsal: true);

    static void Build(bool futsal)
    {
        var (mode, level) = (ChallengeRules.ModeID, ChallengeRules.Level);
        (Time.Scale, Listener.Paused) = (1, false);
        SceneServices.Add();
        var venue = Ground(futsal, level);
        var goalSize = futsal ? GoalSize.Futsal : GoalSize.Regulation;
        var goal = venue.Goals[1];
        goal.Net.Object.Tag = "Net";

        var play = new SceneObject("Play");
        var ball = Ball(play, futsal, out var look);
        GoalWatch.Build(goal, goalSize, ball);
        Backstop(futsal);
        NearMisses(goalSize);
        var front = Cameras(futsal);
        var kicker = ChallengeKicker.Build(ball.Object, out var standingPoint);
        kicker.SetParent(play);
        if (mode == ChallengeRules.Penalty) ChallengeKeeper.Build(ChallengeLevels.PenaltySeries[level], futsal).SetParent(play);

        var sets = new ChallengeSets(goalSize, futsal);
        var shot = ball.Object.Add(new Shoot_new
        {
            _ball = ball,
            _ballShadow = ball.Object.Find("Shadow")!,
            _ballTarget = Scene.Find<BallTarget>()!.Object,
            _effect = look.Trail,
            ballController = ball.Object.Add(new BallController { lineRenderer = SwipeLine() }),
            swipeLayers = LayerMask.Of(SwipePlane),
            _distanceMinZ = 16.5f,

            // A swipe that ends on the middle of the goal lifts the ball to about the middle of the goal.
            factorUpConstant = futsal ? 7 : 10,

            // The court is drawn nearer the goal than the stadium, and a swipe need travel only as far in proportion.
            leastSwipe = futsal ? 12 * ChallengeLevels.FutsalScale : 12,
            FutsalPenalityModeCamValues = [.. ChallengeLevels.PenaltySeries.Select(series => series.FutsalSpots)],
        });

        var canvas = Canvases.New();
        var hud = ChallengeHud.Build(canvas, mode, futsal);
        var turns = new SceneObject("Turns").Add(new ChallengeTurns { spots = Spots(mode, level, sets) });
        var mover = ball.Object.Add(new MoveTowardsTarget_new { Player = kicker, lookAtCamera = front.Find<SmoothLookAt>(), AutoShootButton = hud.AutoShot.Object });
        hud.AutoShot.OnClick(SceneServices.Click, turns.ArmAutoShot, mover.MoveTowardsTargetOnClick);
        new SceneObject("Kicker's reset").Add(new ResetPlayer
        {
            Player = kicker,
            playerPoint = standingPoint,
            lookAtCamera = front.Find<SmoothLookAt>(),
            ControlsCanvas = hud.Controls,
            TutorialHand = hud.Hand,
        });

        var replayCamera = ReplayCamera(ball.Object, futsal);
        new SceneObject("Replays").Add(new PenaltyReplayManager { officitalCameraObject = front, replayPenaltyCameraObject = replayCamera });
        FrameRecorder(canvas, ball.Object);
        ChallengeScreens.Build(canvas, hud, play, kicker, sets, mode, futsal, venue, shot);
    }

    static Venue Ground(bool futsal, int level)
    {
        var venue = ChallengeGrounds.Build(futsal, level);
        venue.Floor.Layer = SwipePlane;
        return venue;
    }

    static Body Ball(SceneObject play, bool futsal, out BallLook look)
    {
        var radius = futsal ? 0.13f : 0.145f;
        var ball = new SceneObject("Ball", new SceneObject("Ball's frame", play)) { Tag = "Ball", Position = new(0, radius, -15) };
        look = Balls.Dress(ball, radius: radius);
        ball.With(
            new SphereCollider { Radius = radius, Surface = Surface.Football },
            new PlayerController_new(),
            new Replayed(),
            new Game.Shooting.Challenge.Levels.Flags { FootballMesh = look.Renderer, ballMaterial = [.. ChallengeCatalogue.Balls.Select((_, i) => Balls.Skin(i))] });
        return ball.Add(new Body { Mass = 0.45f, AngularDrag = 2 });
    }

    /// <summary>A wall far behind the goal that only the swipe's rays see, so that any swipe towards the goal is a kick.</summary>
    static void Backstop(bool futsal) =>
        new SceneObject("Swipe backstop") { Layer = SwipePlane, Position = new(0, 15, futsal ? 14 : 8) }
            .Add(new BoxCollider { Size = new(120, 30, 0.5f), IsTrigger = true });

    /// <summary>Beside the posts a ball just misses; beyond them it has left the zone.</summary>
    static void NearMisses(GoalSize goal)
    {
        var (x, y) = (goal.Width / 2, goal.Height);
        foreach (var side in (float[])[-1, 1])
        {
            new SceneObject("Near miss", null) { Position = new(side * (x + 0.8f), (y + 0.6f) / 2, 0.3f) }
                .With(new BoxCollider { Size = new(1.4f, y + 0.6f, 0.4f), IsTrigger = true }, new GoalJustMissedTrigger());
            new SceneObject("Out of the zone") { Position = new(side * (x + 7.5f), 3, 0.3f) }
                .With(new BoxCollider { Size = new(12, 6, 0.4f), IsTrigger = true }, new GoalMissTrigger());
        }

        new SceneObject("Near miss") { Position = new(0, y + 0.6f, 0.3f) }
            .With(new BoxCollider { Size = new(2 * x + 3, 1, 0.4f), IsTrigger = true }, new GoalJustMissedTrigger());
    }

    static SceneObject Cameras(bool futsal)
    {
        var front = new SceneObject("Kicker's camera") { Tag = Camera.MainTag }.With(new SmoothLookAt { damping = 3 });

        // Vertical degrees at 16:9, in either shape: a taller window keeps that view across and sees more above and below.
        var fieldOfView = futsal ? 30 : 28;
        new SceneObject("Cameras").Add(new CameraManager
        {
            _cameraMain = front,
            _camerasMain = [front.Add(new Camera())],
            cameraMainDistanceToBall = futsal ? -6.5f : -8,
            cameraMainY = futsal ? 2 : 2.4f,
            _FOVportrait = fieldOfView,
            _FOVlandscape = fieldOfView,
            testXZ = 0.6f,
            testY = futsal ? 2.2f : 3,
        });
        return front;
    }

    /// <summary>Runs low beside the ball, a little behind it, so that the replay sees the strike, the flight and the finish.</summary>
    static SceneObject ReplayCamera(SceneObject ball, bool futsal)
    {
        var camera = new SceneObject("Replay camera") { Active = false };
        var offset = futsal ? new Vector3(-1.6f, 0.7f, -2.4f) : new Vector3(-2.6f, 1, -3.6f);
        return camera.With(new Camera { Depth = 2, FieldOfView = 40, Enabled = false },
            new SmoothCameraFollow { target = ball, offset = offset, smoothSpeed = 0.1f });
    }

    /// <summary>Keeps small pictures from behind the ball for the R, S and P keys, and shows them in a corner.</summary>
    static void FrameRecorder(Canvas canvas, SceneObject ball)
    {
        var pictures = canvas.Child("Frames", new Image()).At(Anchor.BottomLeft, 24, 24).Sized(320, 180).Hidden();
        new SceneObject("Frame recorder") { Position = new(0, 1.4f, -20) }
            .With(new Camera { Target = Texture.RenderTarget(192, 108), FieldOfView = 50 }, new ReplaySystem { ball = ball, rawImage = pictures });
    }

    static LineRenderer SwipeLine()
    {
        var swipe = new LineRenderer { StartWidth = 0.012f, EndWidth = 0.045f, StartColor = Theme.Gold, EndColor = Color.White };
        swipe.Material.OnTop = true;
        new SceneObject("Swipe").Add(swipe);
        return swipe;
    }

    /// <summary>Each training drill and shooting round has its own spots; the penalty levels place the ball at random.</summary>
    static Vector2[] Spots(int mode, int level, ChallengeSets sets) => mode switch
    {
        ChallengeRules.Training => [sets.Spot(ChallengeLevels.Drills[level].Spot)],
        ChallengeRules.Shooting => [.. ChallengeLevels.Rounds[level].Spots.Select(sets.Spot)],
        _ => [],
    };
}
