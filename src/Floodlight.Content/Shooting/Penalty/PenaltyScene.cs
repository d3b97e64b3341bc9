/*
 * Puts the whole shoot-out together once, from top to bottom of Build. The stored level is read
 * first and sets the stadium, the weather, the aim, the keeper, the wall and the prize. Later
 * steps take the results of earlier ones: the goal serves the ball's watch, the cameras and the
 * walls, and the manager of the turns serves the HUD and the result screens. Level, Sounds and
 * Show are helpers of Build, and they only make objects and hand references to the components that
 * run the game. The search for an opponent has to stay the last step.
 */
using System.Numerics;
using Floodlight.Art.Grounds;
using Floodlight.Art.Interface;
using Floodlight.Art.Props;
using Floodlight.Art.Sounds;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.Shooting.Penalty;
using Floodlight.Game.Shooting.Penalty.Goal;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Content.Shooting.Penalty;

/// <summary>The penalty shoot-out. The goal line lies on z = 0, and the kicks come from negative z.</summary>
public static class PenaltyScene
{
    /// <summary>With room behind the goal for the keeper's camera.</summary>
    static readonly PitchSize Pitch = PitchSize.Regulation with { EndMargin = 9.5f };

    public static void Build()
    {
        var level = PenaltyLevels.Stored;
        SceneServices.Add();
        var venue = Stadiums.Build(level.Stadium, level.Weather, Pitch);
        venue.PutGoalAtOrigin();
        // One goal serves the net's tag, the goal watch, the cameras and the walls, so a change of
        // index here moves them together.
        var goal = venue.Goals[1];
        // PenaltyShow.Struck looks for this exact tag to play the sound of the net; under another
        // tag the net would sound like a plain bounce.
        goal.Net.Object.Tag = "Net";
        Dynamics.Ignore(PenaltyLayers.Ball, PenaltyLayers.Debris);

        var ball = PenaltyBall.Body();
        var watch = GoalWatch.Build(goal, GoalSize.Regulation, ball);
        PenaltyBall.Controller(ball, venue.Floor, level.Aim);
        PenaltyCameras.Build(goal, PenaltyKeeper.Build());
        var kickers = new Kickers();
        new SceneObject("Computer's kicks").Add(new DemoGoalKeeper { forceGKAtInit = false });
        new SceneObject("Resets").With(new DemoShoot { initialGKLevel = level.Keeper }, new AutoResetAfterShootFinish());
        // The levels go in as factories, in the order of PenaltyLevels.All, and share one pair of
        // kickers. The walls, by contrast, are built here once, and only the stored level's wall
        // type gets figures.
        var turns = new SceneObject("Turns").Add(new PenaltyManager
        {
            levels = [.. PenaltyLevels.All.Select(each => new Template(() => Level(each, kickers)))],
            wallInstances = Walls.Build(goal, level.Wall),
        });
        Sounds();

        var canvas = Canvases.New();
        PenaltyHud.Build(canvas, turns);
        Show(canvas, venue, watch);
        var timer = canvas.ForcedAdTimer();
        PenaltyScreens.Pause(canvas, canvas.PauseButton(), timer);
        // Results returns the win screen so that this flag can be set on it. The flag follows the
        // level that was stored when the scene was built: true if that level has a prize, false if
        // its prize is null.
        PenaltyScreens.Results(canvas, turns, timer).isLevelRewardedPanel = level.Prize != null;

        // Last, since a rematch starts play at once, and every listener must be ready by then.
        OpponentSearch.Build(canvas);
    }

    static SceneObject Level(PenaltyLevel level, Kickers kickers)
    {
        // Made before the manager, because the obstacles and the lessons below are built into this
        // object.
        var set = new SceneObject($"Level {level.Number}");
        // Both sides get the same number of kicks. The wall is switched by its count: with
        // WallKicks at 2, isWall is true and howManyTimesWall is 2, while at 0 isWall is false and
        // the wall type is still passed on. A level without lessons is no tutorial and gets an
        // empty list of scenarios.
        return set.With(new LevelManager
        {
            levelNumber = level.Number,
            playerKicks = level.Kicks,
            aiKicks = level.Kicks,
            goalKeeperLevel = level.Keeper,
            player = kickers.Player.Object,
            aIPlayer = kickers.Computer.Object,
            obstacles = [.. level.Obstacles.Select(barrier => barrier.Build(set))],
            isWall = level.WallKicks > 0,
            wallType = level.Wall,
            howManyTimesWall = level.WallKicks,
            isTutorialLevel = level.Lessons.Length > 0,
            levelScenarios = [.. level.Lessons.Select(lesson => Tutorial.Scenario(set, lesson))],
            abilityToUnlock = level.Prize,
            rewardAmountForThisLevel = level.Coins,
        });
    }

    static void Sounds()
    {
        var sounds = new SceneObject("Sounds");
        // The manager gets two kinds of sound: bare clips, and whole objects for the ambience, the
        // cheer and the groan, which are heard by making the object active.
        sounds.Add(new PenaltySoundManager
        {
            sfxSource = SceneServices.Speaker(sounds, PitchSounds.Kick),
            ambienceSound = Hidden(CrowdSounds.BedLoop, loops: true),
            goalSuccessCrowdCheerSound = Hidden(CrowdSounds.Cheer),
            goalMissCrowdCheerSound = Hidden(CrowdSounds.Groan),
            opponentFindingClip = InterfaceSounds.Searching,
            opponentFoundClip = InterfaceSounds.Reward,
            shootClip = PitchSounds.Kick,
            goalPostHitClip = PitchSounds.Post,
        });

        SceneObject Hidden(SoundClip clip, bool loops = false)
        {
            // Plays when shown, so the object is made inactive straight away and its sound waits
            // for whoever activates it. Only the ambience loops.
            var source = SceneServices.Speaker(sounds, clip, playsWhenShown: true);
            (source.Loop, source.Object.Active) = (loops, false);
            return source.Object;
        }
    }

    static void Show(Canvas canvas, Venue venue, GoalDetermine watch)
    {
        // The text is only a start: PenaltyShow.Announce overwrites both the word and its colour,
        // and uses the same label for "They score".
        var verdict = Announcement("Saved!", Tone.Plain);
        (watch.goalEffect, watch.missEffect) = (Announcement("Goal!", Tone.Main).Object, Announcement("Missed", Tone.Failure).Object);
        var show = new SceneObject("Show");
        // The goal watch holds the words for a goal and a miss, and PenaltyShow holds the verdict.
        // The three are also listed together, so that a new turn can hide them in one go.
        show.Add(new PenaltyShow
        {
            Crowd = venue.Crowd,
            Verdict = verdict,
            Announcements = [verdict.Object, watch.goalEffect, watch.missEffect],
            Confetti = [Cannon(-5.5f), Cannon(5.5f)],
            Speaker = SceneServices.Speaker(show, PitchSounds.Bounce),
        });

        // The three words share one place on the screen, so two shown at once would overlap.
        Labelled Announcement(string text, Tone tone) => canvas.Announcement(text, tone).At(Anchor.Bottom, 0, 112).Hidden();

        Particles Cannon(float x)
        {
            // Confetti must not start with the scene; PenaltyShow.Celebrate plays it. The two
            // cannons stand 5.5 to either side of the goal's middle and 2 behind the goal line.
            var confetti = ParticleEffects.Confetti();
            confetti.PlaysWhenEnabled = false;
            return show.AddChild("Confetti", new Vector3(x, 0, 2)).Add(confetti);
        }
    }
}
