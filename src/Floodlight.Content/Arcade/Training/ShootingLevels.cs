using System.Numerics;
using Floodlight.Art.Grounds;
using Floodlight.Art.Interface;
using Floodlight.Content.Arcade.Match;
using Floodlight.Game.Arcade.Training.Cameras;
using Floodlight.Game.Arcade.Training.Objects;
using Floodlight.Game.Arcade.Training.Players;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Cameras;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Arcade.Training;

/// <summary>Levels 1, 2, 8, 15 and 18: shots at a goal, aimed without a stick, past keepers that jump or dive, and curled round them.</summary>
static class ShootingLevels
{
    /// <summary>Degrees per pixel of drag, per second: a drag across half the screen turns the aim by about 20 degrees.</summary>
    const float DragTurn = 3;

    const float ShotForce = 40;

    /// <summary>Level 1's start: turned this many degrees off the goal, with his feet this many metres behind the ball's centre.</summary>
    const float OpenGoalYaw = 21, StandOff = 0.8f;

    /// <summary>Where level 1's boot meets the ball: a third of a metre behind its centre and a tenth below, a drive that rises.</summary>
    static readonly Vector3 StrikePoint = new(0, TrainingKit.BallRadius - 0.12f, StandOff - 0.3f);

    static readonly GoalSize Goal = Rink.GoalSize;

    public static void Build(TrainingWorld world)
    {
        OpenGoal(world);
        JumpingKeepers(world);
        DivingKeeper(world);
        BananaKick(world);
        BananaWall(world);
    }

    static Goalmouth Far(TrainingWorld world) => world.Rink.Venue.Goals[1];

    static Goalmouth Near(TrainingWorld world) => world.Rink.Venue.Goals[0];

    /// <summary>
    /// Level 1: the plain footballer stands behind the free ball; dragging, or holding an aim button, turns him round it to aim at
    /// the empty goal, and Kick shoots. A miss wide of the posts costs an attempt.
    /// </summary>
    static void OpenGoal(TrainingWorld world)
    {
        var set = world.Set(1, "Open goal");
        var ball = world.At(0.3f, 17.75f) + Vector3.Up * TrainingKit.BallRadius;
        var rig = new SceneObject("Aim rig", set) { Position = ball with { Y = 0 }, Rotation = Quaternion.Euler(0, OpenGoalYaw, 0) };
        world.Screens.AimButtons(set, rig.Add(new CameraRotationYWithTouch { rotationSpeed = DragTurn, currentYRotation = OpenGoalYaw }));
        var striker = TrainingKit.Striker(rig, world.Ball, Vector3.Back * StandOff, StrikePoint, ShotForce);
        TrainingKit.AimLine(striker.Object);
        world.BallAt(1, ball);
        TrainingKit.NetFinish(Far(world), Goal);
        foreach (var side in (float[])[-1, 1])
        {
            TrainingKit.Zone(set, "Wide", world.At(side * 13, 33), new(18, 6, 2)).Add(new OpponentSphere());
            TrainingKit.Zone(set, "Wide", world.At(side * 14, 27), new(16, 6, 10)).Add(new OpponentSphere());
        }
        TrainingKit.Cones(set, world.At(-6, 12), world.At(-6, 22), 2.5f);
        TrainingKit.Cones(set, world.At(6, 12), world.At(6, 22), 2.5f);
        world.Levels.VirtualCamera12 = TrainingKit.Camera("Level 1 camera", world.At(0, 9.5f) + Vector3.Up * 3.4f, world.At(0, 30) + Vector3.Up, 48);
    }

    /// <summary>Level 2: two keepers who jump as the shot comes; aim with the slider at a gap between them.</summary>
    static void JumpingKeepers(TrainingWorld world)
    {
        var set = world.Set(2, "Jumping keepers");
        var (goal, spot) = (Near(world), world.At(-6, -15));
        var trainee = Aimed(world, set, spot, goal.Root.Position);
        world.BallAtFeet(2, trainee);
        TrainingKit.NetFinish(goal, Goal);

        var keepers = new[]
        {
            TrainingKit.KeeperWithTrigger(set, world.At(0, -31), 0, 1, world.At(0, -27), new(30, 4, 4)),
            TrainingKit.KeeperWithTrigger(set, world.At(-3.8f, -24), 20, 2, world.At(0, -21), new(30, 4, 2)),
        };
        Shooting(set, trainee, spot, [.. keepers.Select(keeper => keeper.animator)]);
        world.Levels.VirtualCamera11 = Behind("Level 2 camera", spot, goal.Root.Position);
        world.Levels.VirtualCamera11A = BallCamera("Level 2 ball camera", world, new(4, 2.2f, 5), goal.Root.Position);
    }

    /// <summary>Level 8: from the side of the box, past a keeper who guesses a side as the ball comes.</summary>
    static void DivingKeeper(TrainingWorld world)
    {
        var set = world.Set(8, "Diving keeper");
        var (goal, spot) = (Far(world), world.At(9, 15));
        var trainee = Aimed(world, set, spot, goal.Root.Position, rangeToType: true);
        world.BallAtFeet(8, trainee);
        TrainingKit.NetFinish(goal, Goal);
        TrainingKit.KeeperWithTrigger(set, world.At(0, 31), 180, 3, world.At(0, 26), new(34, 4, 4));
        Shooting(set, trainee, spot, []);
        world.Levels.VirtualCamera13 = Behind("Level 8 camera", spot, goal.Root.Position);
        world.Levels.VirtualCamera13A = BallCamera("Level 8 ball camera", world, new(-3, 2.5f, -6), goal.Root.Position);
    }

    /// <summary>Level 15: a wall of keepers in the way, and a banana kick that curls round them.</summary>
    static void BananaKick(TrainingWorld world)
    {
        var set = world.Set(15, "Banana kick");
        var (goal, spot) = (Far(world), world.At(-9, 13));
        var trainee = TrainingKit.Trainee(set, world.Ball, spot, Yaw(spot, world.At(1, 32)), kickForce: ShotForce);
        world.BallAtFeet(15, trainee);
        TrainingKit.NetFinish(goal, Goal);
        var wall = Enumerable.Range(0, 3).Select(i => TrainingKit.KeeperWithTrigger(set, world.At(-7.6f + i * 0.9f, 19 - i * 0.3f), 200, 4 + i,
            world.At(-6, 17), new(6, 4, 2)).animator).ToArray();
        TrainingKit.KeeperWithTrigger(set, world.At(0.5f, 31), 180, 7, world.At(0, 28), new(30, 4, 3));
        (trainee.leftSwipeTargets, trainee.leftSwipeWaypoints) =
            (Points(set, world.At(2.6f, 32.6f) + Vector3.Up * 1.4f, world.At(1.8f, 32.6f) + Vector3.Up * 0.7f),
             Points(set, world.At(-11.5f, 20) + Vector3.Up * 1.5f, world.At(-6, 28) + Vector3.Up * 1.8f));
        Shooting(set, trainee, spot, wall);
        world.Levels.VirtualCamera15 = Behind("Level 15 camera", spot, world.At(-2, 30));
        world.Levels.VirtualCamera15A = BallCamera("Level 15 ball camera", world, new(-5, 3, -5), goal.Root.Position);
    }

    /// <summary>Level 18: a wide wall and a keeper; curl it left with the banana kick or right with its twin.</summary>
    static void BananaWall(TrainingWorld world)
    {
        var set = world.Set(18, "Banana wall");
        var (goal, spot) = (Near(world), world.At(10, -14));
        var trainee = TrainingKit.Trainee(set, world.Ball, spot, Yaw(spot, world.At(0, -32)), kickForce: ShotForce);
        world.BallAtFeet(18, trainee);
        TrainingKit.NetFinish(goal, Goal);
        for (var i = 0; i < 4; i++)
            TrainingKit.KeeperWithTrigger(set, world.At(5.2f + i * 0.8f, -21.5f + i * 0.45f), 30, 8 + i, world.At(5, -22), new(8, 4, 2));
        TrainingKit.KeeperWithTrigger(set, world.At(0.8f, -31), 0, 12, world.At(0, -28.5f), new(30, 4, 3));
        (trainee.leftSwipeTargets, trainee.leftSwipeWaypoints) =
            (Points(set, world.At(-2.8f, -32.6f) + Vector3.Up * 1.6f, world.At(-2, -32.6f) + Vector3.Up * 0.8f),
             Points(set, world.At(9, -22) + Vector3.Up * 2, world.At(2, -28) + Vector3.Up * 2.2f));
        (trainee.rightSwipeTargets, trainee.rightSwipeWaypoints) =
            (Points(set, world.At(3, -32.6f) + Vector3.Up * 1.2f),
             Points(set, world.At(14.5f, -20) + Vector3.Up * 1.4f, world.At(8, -29) + Vector3.Up * 1.4f));
        world.Screens.LevelButton(set, "Curl right", Icons.Curve, Key.N).OnClick(trainee.RightSwingKick);
        world.Levels.VirtualCamera14 = Behind("Level 18 camera", spot, world.At(2, -30));
    }

    /// <summary>A trainee under a turning rig, facing the point at a local yaw of 0, whom the aim slider turns.</summary>
    static MyPlayerController Aimed(TrainingWorld world, SceneObject set, Vector3 spot, Vector3 facing, bool rangeToType = false)
    {
        const float Range = 25;
        var rig = new SceneObject("Aim rig", set) { Position = spot, Rotation = Quaternion.Euler(0, Yaw(spot, facing), 0) };
        var trainee = TrainingKit.Trainee(rig, world.Ball, spot, Yaw(spot, facing), kickForce: ShotForce);
        if (rangeToType)
        {
            var (slider, least, most) = world.Screens.AimRange(set, -Range, Range);
            trainee.Object.Add(new CameraRotationYWithDynamicSlider
            {
                rotationSlider = slider,
                minYRotationField = least,
                maxYRotationField = most,
                minYRotation = -Range,
                maxYRotation = Range,
            });
        }
        else trainee.Object.Add(new CameraRotationYWithSlider { rotationSlider = world.Screens.AimSlider(set) });
        TrainingKit.AimLine(trainee.Object);
        return trainee;
    }

    /// <summary>The trigger just ahead of the ball that sets the shot's effects off: force, keepers, the cut to the ball.</summary>
    static void Shooting(SceneObject set, MyPlayerController trainee, Vector3 spot, Animator[] keepers) =>
        TrainingKit.Zone(set, "Shot trigger", spot + trainee.Object.Forward * 3 + Vector3.Up * 0.5f, new(8, 2, 1.5f), trainee.Object.EulerAngles.Y)
            .Add(new OntriggerButtonsActivation { MyPlayerController = trainee, animator = keepers });

    static SceneObject Behind(string name, Vector3 spot, Vector3 target)
    {
        var back = (spot - target).Flat.Normalized;
        return TrainingKit.Camera(name, spot + back * 6 + Vector3.Up * 3, target + Vector3.Up * 1.2f, 46);
    }

    static SceneObject BallCamera(string name, TrainingWorld world, Vector3 offset, Vector3 target)
    {
        var camera = TrainingKit.Camera(name, world.Ball.Position + offset, target);
        camera.Get<VirtualCamera>().LookAt = new SceneObject("Ball camera aim") { Position = target + Vector3.Up };
        camera.Add(new BallCameraFollow { ball = world.Ball, offset = offset, smoothSpeed = 0.08f });
        return camera;
    }

    static List<SceneObject> Points(SceneObject set, params Vector3[] points) =>
        [.. points.Select(point => new SceneObject("Curl point", set) { Position = point })];

    public static float Yaw(Vector3 from, Vector3 to) => MathF.Atan2(to.X - from.X, to.Z - from.Z) * Scalar.ToDegrees;
}
