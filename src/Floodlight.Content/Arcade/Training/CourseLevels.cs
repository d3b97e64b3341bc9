using System.Numerics;
using Floodlight.Art.Interface;
using Floodlight.Art.Props;
using Floodlight.Content.Kit;
using Floodlight.Game.Arcade.Training.Objects;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Content.Arcade.Training;

/// <summary>Levels 3, 4 and 9: side-on courses after a countdown, run with the stick's left and right alone.</summary>
static class CourseLevels
{
    /// <summary>The runner's own pace, doubled as he sprints: a shade slower than a sprinting trainee.</summary>
    const float RacerPace = 4;

    /// <summary>Metres behind the lane from which the side-on cameras look, and how far ahead, so that the finish is in view.</summary>
    static readonly Vector3 SideOn = new(7, 3.5f, -15), SideLook = new(7, 0.5f, 0);

    public static void Build(TrainingWorld world)
    {
        Run(world);
        Race(world);
        TwoHalves(world);
    }

    /// <summary>Level 3: a straight run with the ball, between rows of cones, to the finish line.</summary>
    static void Run(TrainingWorld world)
    {
        const float Lane = -14;
        var set = world.Set(3, "The run");
        var trainee = TrainingKit.Trainee(set, world.Ball, world.At(-16, Lane), 90);
        world.BallAtFeet(3, trainee);
        Track(world, set, Lane, -16, 8, 3);
        TrainingKit.Zone(set, "Whistle", world.At(-13, Lane) + Vector3.Up * 0.5f, new(1, 2, 5)).Add(new OntriggerSound());
        Praise(world, set, world.At(-4, Lane), "Halfway!");
        TrainingKit.Finish(set, world.At(8, Lane) + Vector3.Up, new(1, 2, 6));
        world.Levels.VirtualCamera3 = TrainingKit.Chase("Level 3 camera", trainee.Object, SideOn, SideLook);
    }

    /// <summary>Level 4: a sprint against a runner in the next lane, who sets off when the ball crosses the start.</summary>
    static void Race(TrainingWorld world)
    {
        const float Lane = 19, RivalLane = 21.6f;
        var set = world.Set(4, "Sprint race");
        var trainee = TrainingKit.Trainee(set, world.Ball, world.At(-16, Lane), 90);
        world.BallAtFeet(4, trainee);
        var rival = TrainingKit.Opponent(set, world.At(-16, RivalLane), 90, 7, RacerPace);
        rival.Enabled = false;
        Track(world, set, (Lane + RivalLane) / 2, -16, 8, 5.5f);
        TrainingKit.Zone(set, "Start", world.At(-14.3f, Lane) + Vector3.Up * 0.5f, new(0.6f, 2, 2)).Add(new StartGameTrigger { opponentPlayer = rival });
        TrainingKit.Finish(set, world.At(8, (Lane + RivalLane) / 2) + Vector3.Up, new(1, 2, 7));
        TrainingKit.Zone(set, "Run-off", world.At(16, RivalLane) + Vector3.Up, new(1, 2, 4)).Add(new DestroyInstantiatedPlayers());
        world.Levels.VirtualCamera4 = TrainingKit.Chase("Level 4 camera", trainee.Object, SideOn + new Vector3(0, 1, -2), SideLook);
    }

    /// <summary>Level 9: the first half ends at a flag and a barrier; reaching the flag clears the barrier and lays out the rest.</summary>
    static void TwoHalves(TrainingWorld world)
    {
        const float Lane = 3;
        var set = world.Set(9, "Two halves");
        var trainee = TrainingKit.Trainee(set, world.Ball, world.At(-17, Lane), 90);
        world.BallAtFeet(9, trainee);
        Track(world, set, Lane, -17, -2, 3);
        foreach (var x in (float[])[-12, -7]) Equipment.Hurdle(set, 1.2f, 0.3f).Position = world.At(x, Lane + 1.6f);

        var barrier = new SceneObject("Barrier", set) { Position = world.At(0, Lane) };
        barrier.Add(new BoxCollider { Centre = Vector3.Up, Size = new(0.6f, 2, 6), Surface = Surface.Soft });
        Equipment.Block(new(0.5f, 1.4f, 5.6f), Theme.Red, barrier).LocalPosition = Vector3.Up * 0.7f;

        var second = new SceneObject("Second half", set) { Active = false };
        Track(world, second, Lane, 0, 12, 3);
        TrainingKit.Finish(second, world.At(12, Lane) + Vector3.Up, new(1, 2, 6));
        Equipment.Cone(set, 1.2f).Position = world.At(-3, Lane + 2.4f);
        TrainingKit.Zone(set, "Flag", world.At(-3, Lane) + Vector3.Up * 0.5f, new(1.2f, 2, 5))
            .Add(new OntriggerForAttack { objectToEnable2 = second, objectToDisable = barrier });
        Praise(world, set, world.At(-3, Lane), "Second half!");
        world.Levels.VirtualCamera8 = TrainingKit.Chase("Level 9 camera", trainee.Object, SideOn + new Vector3(0, 1, 0), SideLook);
    }

    /// <summary>Cones along both sides of a lane from one x to another, and white start and finish lines across it.</summary>
    static void Track(TrainingWorld world, SceneObject set, float lane, float from, float to, float halfWidth)
    {
        foreach (var side in (float[])[-1, 1])
            TrainingKit.Cones(set, world.At(from, lane + side * halfWidth), world.At(to, lane + side * halfWidth), 3);
        foreach (var x in (float[])[from, to])
            TrainingKit.Line(set, world.At(x, lane - halfWidth), world.At(x, lane + halfWidth), x == to ? Theme.Gold : Color.White);
    }

    /// <summary>A word over the pitch when the ball passes.</summary>
    static void Praise(TrainingWorld world, SceneObject set, Vector3 spot, string word)
    {
        var praise = world.Screens.Canvas.Callout(word, 64).Tinted(Theme.Gold).At(Anchor.Centre, 0, 140).PoppingIn().Hidden();
        TrainingKit.Zone(set, "Praise", spot + Vector3.Up * 0.5f, new(1, 2, 6)).Add(new AppreciationTrigger { appreciationWord = praise.Object });
    }
}
