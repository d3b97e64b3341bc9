using System.Numerics;
using Floodlight.Art.Interface;
using Floodlight.Art.Props;
using Floodlight.Content.Arcade.Match;
using Floodlight.Game.Arcade.Training.Objects;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Arcade.Training;

/// <summary>Levels 16 and 20: lines of runners cross the trainee's way; a touch from one costs an attempt.</summary>
static class RunnerLevels
{
    /// <summary>Half the runners' sprint, in metres a second, and the gap between the men of a line.</summary>
    const float RunnerPace = 2.4f, Abreast = 2.2f;

    /// <summary>Metres from the middle of the pitch at which runners start and are taken away.</summary>
    const float LaneEnd = 20.5f;

    public static void Build(TrainingWorld world)
    {
        TwoLines(world);
        ThreeLines(world);
    }

    /// <summary>Level 16: two lines, running opposite ways, before a finish line.</summary>
    static void TwoLines(TrainingWorld world)
    {
        var set = world.Set(16, "Two lines");
        var trainee = TrainingKit.Trainee(set, world.Ball, world.At(0, -24), 0);
        world.BallAtFeet(16, trainee);
        Lanes(world, set, world.At(0, -22), -15, -7);
        TrainingKit.Line(set, world.At(-8, 1), world.At(8, 1), Theme.Gold, 0.6f);
        TrainingKit.Finish(set, world.At(0, 1) + Vector3.Up, new(44, 2, 1));
    }

    /// <summary>Level 20: three lines on the way to the far goal, and the goal itself as the finish.</summary>
    static void ThreeLines(TrainingWorld world)
    {
        var set = world.Set(20, "Three lines");
        var trainee = TrainingKit.Trainee(set, world.Ball, world.At(-3, -6), 0);
        world.BallAtFeet(20, trainee);
        Lanes(world, set, world.At(-3, -4), 3, 11, 19);
        TrainingKit.NetFinish(world.Rink.Venue.Goals[1], Rink.GoalSize);
    }

    /// <summary>The start trigger before the first lane, and for each lane a spawning spot at one end and a taker at the other.</summary>
    static void Lanes(TrainingWorld world, SceneObject set, Vector3 start, params float[] lanes)
    {
        var spots = new SceneObject[lanes.Length];
        for (var i = 0; i < lanes.Length; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            spots[i] = new SceneObject($"Lane {i + 1}", set) { Position = world.At(side * LaneEnd, lanes[i]), Rotation = Quaternion.Euler(0, -90 * side, 0) };
            TrainingKit.Zone(set, "Lane end", world.At(-side * (LaneEnd + 1.5f), lanes[i]) + Vector3.Up, new(1, 2, 8)).Add(new DestroyInstantiatedPlayers());
            TrainingKit.Line(set, world.At(-LaneEnd, lanes[i]), world.At(LaneEnd, lanes[i]), Color.White.WithAlpha(0.5f), 0.2f);
            Equipment.Cone(set, 1).Position = world.At(side * (LaneEnd + 1), lanes[i] + 3);
        }

        TrainingKit.Zone(set, "Start", start + Vector3.Up * 0.5f, new(6, 2, 0.6f)).Add(new StartGameTrigger
        {
            playerToInstantiate = TrainingKit.RunnerLine(Abreast, RunnerPace),
            instantiateTransform = spots,
            parent = set,
        });
    }
}
