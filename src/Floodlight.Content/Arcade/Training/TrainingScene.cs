/*
 * Assembles the whole training scene in code: ground, cameras, screens, ball, level sets, sounds
 * and managers. Build creates the shared objects first, then a LevelsManager that is not yet on
 * any scene object, and passes it through TrainingWorld to the six level builders, which fill its
 * arrays. Only then does Managers attach it, add the game manager beside it and bind the buttons.
 * The screens therefore have to exist before Registry runs, and the level sets before Managers
 * does.
 */
using System.Numerics;
using Floodlight.Art.Grounds;
using Floodlight.Art.Interface;
using Floodlight.Art.Props;
using Floodlight.Art.Sounds;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Arcade.Match;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Sound;
using Floodlight.Game.Arcade.Training;
using Floodlight.Game.Arcade.Training.Players;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Cameras;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Arcade.Training;

/// <summary>The training levels: one training ground that holds every level's set, of which the stored level is shown.</summary>
public static class TrainingScene
{
    /// <summary>
    /// The with expression copies the match pitch, so the arcade match keeps its own size. Half of
    /// the length is 32, which leaves the club ball, 36 along from the centre spot, beyond the end
    /// line; lengthening the pitch means checking that spot again.
    /// </summary>
    static readonly PitchSize Pitch = Rink.MatchPitch with { Length = 64, Width = 44, MarkingScale = 0.6f };

    /// <summary>The default camera's stand-off from the steered trainee, and the raise that level 16 switches on.</summary>
    static readonly Vector3 ChaseOffset = new(3.5f, 5.5f, -7.5f), ChaseLook = new(0, 1, 4), RaisedOffset = new(0, 4, -5);

    /// <summary>
    /// Takes no level number, since every set is built whichever level is stored. The training flag
    /// is static, so it outlasts this scene until something else sets it.
    /// </summary>
    public static void Build()
    {
        // The levels are the training mode, however the scene was reached.
        MainMenu.is_Training_Mode = true;
        SceneServices.Add();
        var rink = new Rink(TrainingGround.Build(Pitch), Vector3.Zero);
        new SceneObject("Main camera") { Tag = Camera.MainTag, Position = new(0, 6, -40) }
            .With(new Camera { FieldOfView = 45, Near = 0.3f }, new CameraDirector(), new SoundSource(), new AudioPause { is_sound = true });

        // These come before the manager because Registry copies references out of them. The raised
        // offset is added to the chase camera switched off, so play starts with the plain follow
        // offset.
        var screens = new TrainingScreens();
        var ball = TrainingKit.Ball();
        var chase = new SceneObject("VirtualCamera") { Position = ChaseOffset };
        var follow = chase.Add(new VirtualCamera { FieldOfView = 50, FollowOffset = ChaseOffset, LookOffset = ChaseLook });
        chase.Add(new CameraOffset { Offset = RaisedOffset, PreserveComposition = true, Enabled = false });
        new SceneObject("Players").Add(new MyPlayerManager { virtualCamera = follow });

        // The manager goes on its object once the levels have filled it.
        var levels = Registry(screens, ball, chase);
        // The world wraps the same manager, so what a builder stores through it lands directly in
        // the arrays that Registry sized. Level numbers start at 1 and slots at 0: level 16 fills
        // slot 15. For each level, Set has to run before BallAt, which takes the stored set as the
        // parent of the ball spot.
        var world = new TrainingWorld(rink, levels, screens);
        ShootingLevels.Build(world);
        CourseLevels.Build(world);
        DribblingLevels.Build(world);
        PassingLevels.Build(world);
        TargetLevels.Build(world);
        RunnerLevels.Build(world);

        // Despite the field's name, this is the emblem's root object, without its plinth; the
        // turning model is a child of it.
        levels.footballMesh = Emblem(rink);
        var sounds = new SceneObject("Training sounds").With(new SoundSource(), new AudioPause { is_sound = true });
        sounds.Add(new TrainingSoundManager
        {
            source = sounds.Get<SoundSource>(),
            kick = PitchSounds.Kick,
            netBallHit = PitchSounds.Net,
            particleTriggerSound = InterfaceSounds.Boost,
            blueLineTriggerSound = InterfaceSounds.Checkpoint,
            whistle = PitchSounds.Whistle,
        });
        Managers(levels, screens);
    }

    /// <summary>The manager with the screens' controls and an empty slot for each row of the level table.</summary>
    static LevelsManager Registry(TrainingScreens screens, SceneObject ball, SceneObject chase) => new()
    {
        levels = new SceneObject[LevelsManager.Table.Length],
        ballPosition = new SceneObject[LevelsManager.Table.Length],
        ball = ball,
        VirtualCamera = chase,
        joyStick = screens.Stick.Object,
        passButton = screens.Pass.Object,
        kickButton = screens.Kick.Object,
        sprintButton = screens.Sprint.Object,
        attackButton = screens.Tackle.Object,
        bananaKickButton = screens.Banana.Object,
        trickButton = screens.Trick.Object,
        joystickGlow = screens.StickGlow,
        passGlow = screens.PassGlow,
        KickGlow = screens.KickGlow,
        sprintGlow = screens.SprintGlow,
        tackleGlow = screens.TackleGlow,
        bananaGlow = screens.BananaGlow,
        trickGlow = screens.TrickGlow,
        joystickScriptRef = screens.Stick,
        levelObjectives = TrainingObjectives.All,
        objectivePanel = screens.Objective.Object,
        levelObjective = screens.ObjectiveText,
        remainingTargets = screens.Targets.Object,
        remainingTargetsCount = screens.Targets.Text,
        remainingAttempts = screens.Attempts.Object,
        remainingAttemptsCount = screens.Attempts.Text,
    };

    /// <summary>
    /// Puts four components on one object. Add gives back the component rather than the object,
    /// hence the steps through manager.Object. Binding comes last because the buttons need the
    /// finished game manager.
    /// </summary>
    static void Managers(LevelsManager levels, TrainingScreens screens)
    {
        var manager = new SceneObject("Levels manager").Add(levels);
        var game = manager.Object.Add(new TrainigGameManager
        {
            winPanel = screens.Win.Object,
            failPanel = screens.Fail.Object,
            pausePanel = screens.Pause.Object,
            TryAgainPanel = screens.TryAgain.Object,
            cf2Canvas = screens.Controls.Object,
            countDown = screens.Countdown.Object,
            levelNo = screens.LevelNo,
            rewardIncremnetal = screens.Reward,
        });
        manager.Object.With(new TrainingStartEvent(), new TutorialManager { tutorialObject = screens.Tutorial.Object });
        TrainingButtons.Bind(screens, game);
    }

    /// <summary>The club's giant ball on its plinth by the far goal, turning slowly.</summary>
    static SceneObject Emblem(Rink rink)
    {
        // The plinth is 1.2 high and centred 0.6 above the grass, so its top is at 1.2. The ball's
        // centre is a further 0.6 + 0.9 above the plinth's centre, at 2.1, which rests its
        // underside on that top. Change the block's height and both 0.6 values must follow.
        const float Radius = 0.9f;
        var plinth = Equipment.Block(new(2.2f, 1.2f, 2.2f), Theme.Navy);
        plinth.Position = rink.Spot(-17, 36) + Vector3.Up * 0.6f;
        var emblem = new SceneObject("Club ball") { Position = plinth.Position + Vector3.Up * (0.6f + Radius) };
        var model = emblem.AddChild("Model");
        Balls.Dress(model, 1, Radius);
        model.Add(new Animator(TrainingMoves.Rolling) { Speed = 0.15f });
        return emblem;
    }
}
