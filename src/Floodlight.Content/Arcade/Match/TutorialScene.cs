/*
 * Sets up either of two scripted tutorial levels on the chosen stadium, picked by
 * FootballGameController.IsSecondTutorial. Passer, striker and runner are built in both, but only
 * the figures that the level needs are shown. The controller receives their spots, clip players
 * and the ball, along with buttons from TutorialScreens, which must therefore be built before it.
 * A trigger in the goal mouth holds the win panel, and button handlers add the kick sound and the
 * keeper's dive.
 */
using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Art.Motions;
using Floodlight.Art.Sounds;
using Floodlight.Content.App.Shared;
using Floodlight.Game.Arcade.Match;
using Floodlight.Game.Arcade.Match.Actors;
using Floodlight.Game.Arcade.Match.Tutorial;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Arcade.Match;

/// <summary>The first two levels of the career: a pass and a shot, then a run and a shot, in front of the far goal.</summary>
public static class TutorialScene
{
    /// <summary>
    /// Durations, although the controller's fields for them are called speeds. The run goes from 11
    /// to 24 metres along, so 13 metres in 2.6 seconds is 5 metres a second.
    /// </summary>
    const float PassSeconds = 0.8f, ShotSeconds = 0.55f, RunSeconds = 2.6f;

    /// <summary>Metres from a footballer to the ball at his feet.</summary>
    const float BallLead = 0.6f;

    /// <summary>The ball leaves as the button is pressed, so each kick starts just before its contact.</summary>
    static readonly AnimationClip[] Motions =
    [
        Idles.Rest.Named(Clips.Rest),
        Reactions.Cheer.Named(Clips.Win),
        Kick(Kicks.ShortPass, FootballGameController.PassClipSpeed).Named(Clips.Pass),
        Kick(Kicks.Shot, 1.2f).Named(Clips.Shoot),
        Gaits.Run.Lasting(Gaits.Run.Length * FootballGameController.RunClipSpeed).Named(Clips.Running),
    ];

    public static void Build()
    {
        SceneServices.Add();
        var rink = Rink.OfChosenStadium();
        var goal = rink.Venue.Goals[1];
        var isRun = FootballGameController.IsSecondTutorial;
        var (passSpot, shotSpot, runStart, runEnd) = (rink.Spot(3, 17), rink.Spot(-2, 24), rink.Spot(2, 11), rink.Spot(2, 24));
        // Measured from the goal, with z running into the net: 1.1 metres inside a post, 1.1 under
        // the bar and 1.7 behind the line of a goal 2 metres deep. The side changes with the
        // level.
        var target = goal.Root.AddChild("Top corner", new(isRun ? -2.9f : 2.9f, 1.7f, 1.7f));

        var match = Broadcast.Controller();
        Broadcast.Conditions(match, rink.Venue);
        Broadcast.Ambience(match, CrowdSounds.BedLoop);
        var opening = Broadcast.Opening(match, rink, isRun ? runStart : passSpot);
        var ball = MatchBall.At(passSpot, match);
        // A kinematic body is not moved by forces or gravity, so the ball stays where it is put
        // until code moves it.
        ball.Body.IsKinematic = true;

        // All three are made in both levels because the controller is given every one of them;
        // shown hides only the figure, and the spot stays active.
        var passer = Footballer(8, passSpot, shotSpot, shown: !isRun);
        var striker = Footballer(9, shotSpot, target.Position, shown: !isRun);
        var runner = Footballer(10, runStart, runEnd, shown: isRun);
        runner.Spot.Tag = ArcadeTags.TutorialRunner;
        runner.Spot.With(new SphereCollider { Radius = 0.1f }, new Body { IsKinematic = true });
        // The stop is raised by a radius to be level with the runner's spot. Their spheres of 0.05
        // and 0.1 metres then meet when he is within 0.15 metres of the end.
        var stop = new SceneObject("End of the run") { Position = runEnd + Vector3.Up * MatchBall.Radius };
        stop.With(new SphereCollider { IsTrigger = true, Radius = 0.05f }, new Level2trigger());
        Markers.Circle(null, isRun ? runEnd : shotSpot, 1.5f);

        var screens = new TutorialScreens(match, opening, rink.Venue.Crowd, isRun);
        new SceneObject("Tutorial").Add(new FootballGameController
        {
            playerOne = passer.Spot,
            playerTwo = striker.Spot,
            playerThree = runner.Spot,
            playerOneAnimator = passer.Clips,
            playerTwoAnimator = striker.Clips,
            playerThreeAnimator = runner.Clips,
            football = ball.Object,
            BallPosSet = runner.Spot,
            Playerfoot = runner.Spot,
            goalNet = target,
            PlayerthreeStopPoint = stop,
            PassSpeed = PassSeconds,
            ShootSpeed = ShotSeconds,
            RuningSpeed = RunSeconds,
            passButton = screens.Pass,
            shootButton = screens.Shoot,
            JoyStick = screens.Stick.Object,
            FadeScreen = screens.Praise.Object,
            Handtut = screens.StickHand.Object,
            Hand1tut = screens.ButtonHand.Object,
        });
        Rink.Mouth(goal).Add(new WinTutLevel { WinPenal = screens.Win.Object, GoalImage = screens.GoalPicture.Object });

        var keeper = BeatenKeeper(Rink.Before(goal, "Keeper", 1), toHisRight: !isRun);
        var boot = SceneServices.Speaker(ball.Object, PitchSounds.Kick);
        screens.Pass.OnClick(boot.Play);
        // The dive starts with the press, not with the ball's flight. The name is the same for
        // either side, as BeatenKeeper files the chosen dive under it.
        screens.Shoot.OnClick(boot.Play, () => keeper.Play(Clips.DiveRightLow));
        screens.Praise.WhenShown(() => runner.Clips.CrossFade(Clips.Rest));
    }

    /// <summary>
    /// Cuts the motion to start 0.06 seconds before contact, then stretches it to cancel the speed
    /// it is played at. A swing of 0.6 seconds for a speed of 1.2 becomes 0.72, which lasts 0.6
    /// again when played. The contact must come at least 0.06 seconds into the kick.
    /// </summary>
    static Motion Kick(Motion kick, float playedAt)
    {
        var swing = kick.Section(kick.Contact - 0.06f, kick.Length);
        return swing.Lasting(swing.Length * playedAt);
    }

    /// <summary>The rules send the ball to his object, so that is where the ball lies and his figure stands behind it.</summary>
    static (SceneObject Spot, ClipPlayer Clips) Footballer(int number, Vector3 ball, Vector3 facing, bool shown)
    {
        // The direction is flattened because the striker faces a target well above the grass and
        // would otherwise lean back.
        var spot = new SceneObject($"Number {number}") { Position = ball + Vector3.Up * MatchBall.Radius, Forward = (facing - ball).Flat };
        var model = new Figure(spot, Appearance.Player(number, Fixture.HomeKit, number)).Object;
        (model.LocalPosition, model.Active) = (new(0, -MatchBall.Radius, -BallLead), shown);
        return (spot, model.Add(new ClipPlayer(Motions)));
    }

    static ClipPlayer BeatenKeeper(SceneObject stand, bool toHisRight)
    {
        // Seed 23 and strip 1 are what Squad gives the computer's keeper, 1 + 22, so both scenes
        // show the same man. He gets a figure and clips here but no collider.
        _ = new Figure(stand, Appearance.Keeper(23, Kits.Keepers[1]));
        var dive = toHisRight ? Dives.LowFar : Dives.LowFar.Mirrored;
        return stand.Add(new ClipPlayer(Keeping.Stance.Named(Clips.Guard), dive.Named(Clips.DiveRightLow)) { PlaysWhenEnabled = Clips.Guard });
    }
}
