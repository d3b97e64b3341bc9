/*
 * Sets up two levels in which blocks are shot down from a row of five spots, one towards each
 * goal. Each builder makes its set, the spots, a trainee standing on the first spot and then the
 * ball at his feet, since each step needs the one before. The blocks come next, and the same
 * trainee, spots and block list go to a single counting trigger laid over the target area. The
 * levels differ in direction, in how the aim is turned and in the second one's crate and pit.
 */
using System.Numerics;
using Floodlight.Art.Interface;
using Floodlight.Art.Props;
using Floodlight.Game.Arcade.Training;
using Floodlight.Game.Arcade.Training.Cameras;
using Floodlight.Game.Arcade.Training.Objects;
using Floodlight.Game.Arcade.Training.Players;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Arcade.Training;

/// <summary>Levels 7 and 13: four blocks to knock down, kicking from five spots in turn.</summary>
static class TargetLevels
{
    const float BlockSize = 1.2f, StartForce = 40, DragTurn = 3;

    static readonly Color[] Paint = [Theme.Red, Theme.Sky, Theme.Gold, Theme.Green, Color.Hex(0xB45CFF)];

    public static void Build(TrainingWorld world)
    {
        DragToAim(world);
        SlideToAim(world);
    }

    /// <summary>Level 7: towards the far goal, aimed by dragging across the screen or holding an aim button.</summary>
    static void DragToAim(TrainingWorld world)
    {
        var set = world.Set(7, "Blocks by drag");
        var spots = Spots(world, set, z: 11, facing: 1);
        var trainee = TrainingKit.Trainee(set, world.Ball, spots[0].Position, 0, kickForce: StartForce);
        world.Screens.AimButtons(set, trainee.Object.Add(new CameraRotationYWithTouch { rotationSpeed = DragTurn, currentYRotation = 0 }));
        // A length of 6 puts the line's centre 4 m ahead of the trainee, so it runs from 1 m to 7
        // m in front of him.
        TrainingKit.AimLine(trainee.Object, 6);
        world.BallAtFeet(7, trainee);
        var blocks = new List<SceneObject?>
        {
            Block(set, world.At(-6, 20), 0), Block(set, world.At(-1.5f, 24), 1), Block(set, world.At(3, 19), 2), Block(set, world.At(7, 23), 3),
        };
        // A depth of 16 round z 24 covers z 16 to 32, which takes in the blocks at 19 to 24 but
        // leaves the spots at 11 outside.
        Check(set, trainee, spots, blocks, world.At(0, 24), 16);
        world.Levels.VirtualCamera9 = TrainingKit.Camera("Level 7 camera", world.At(0, 3) + Vector3.Up * 7, world.At(0, 19), 50);
    }

    /// <summary>Level 13: towards the near goal, aimed with the slider; one crate only falls if it is knocked into the pit behind it.</summary>
    static void SlideToAim(TrainingWorld world)
    {
        var set = world.Set(13, "Blocks by slider");
        // The rig carries the half turn, so the trainee's world yaw of 180 is a local yaw of 0
        // under it.
        var rig = new SceneObject("Aim rig", set) { Rotation = Quaternion.Euler(0, 180, 0) };
        var spots = Spots(world, set, z: -12, facing: -1);
        var trainee = TrainingKit.Trainee(rig, world.Ball, spots[0].Position, 180, kickForce: StartForce);
        trainee.Object.Add(new CameraRotationYWithSlider { rotationSlider = world.Screens.AimSlider(set) });
        TrainingKit.AimLine(trainee.Object, 6);
        world.BallAtFeet(13, trainee);

        var crate = Block(set, world.At(8, -22), 4);
        // Block gives a collider but no Body, so the crate gets its own here to be pushed by the
        // ball.
        crate.Add(new Body { Mass = 2, Drag = 1.5f, AngularDrag = 3 });
        // The pit spans z -23.5 to -24.9; the crate's back face starts at -22.6, so it has to
        // slide 0.9 m to reach the edge.
        var pit = TrainingKit.Zone(set, "Pit", world.At(8, -24.2f) + Vector3.Up * 0.5f, new(3, 1, 1.4f));
        pit.Tag = TrainingTags.BlockFall;
        // The painted strip repeats the pit's 3 m width and 1.4 m depth, so move or resize the two
        // together.
        TrainingKit.Line(set, world.At(6.5f, -24.2f), world.At(9.5f, -24.2f), Theme.Red, 1.4f);
        var blocks = new List<SceneObject?>
        {
            Block(set, world.At(-7, -21), 0), Block(set, world.At(-2.5f, -25), 1), Block(set, world.At(3, -20), 2), crate,
            Block(set, world.At(0, -29), 3),
        };
        Check(set, trainee, spots, blocks, world.At(0, -25), 16);
        world.Levels.VirtualCamera7 = TrainingKit.Camera("Level 13 camera", world.At(0, -3) + Vector3.Up * 7, world.At(0, -20), 50);
    }

    /// <summary>Five kicking spots in a row across the pitch, each marked with a ring.</summary>
    static SceneObject[] Spots(TrainingWorld world, SceneObject set, float z, float facing) =>
    [
        .. ((float[])[0, -6, -3, 3, 6]).Select(x =>
        {
            // Multiplying x by the facing keeps the order the same from the trainee's side: the
            // second spot is x -6 in level 7 and x 6 in level 13.
            var spot = new SceneObject("Kicking spot", set) { Position = world.At(x * facing, z) };
            TrainingKit.Ring(set, spot.Position, 0.8f);
            return spot;
        }),
    ];

    /// <summary>
    /// The paint number indexes Paint, so it must be 0 to 4; the same colour goes to the block and
    /// its shards.
    /// </summary>
    static SceneObject Block(SceneObject set, Vector3 spot, int paint)
    {
        var block = Equipment.Block(new(BlockSize), Paint[paint], set);
        // Lifting the centre by half the size, 0.6 m, rests the block on the ground.
        block.Position = spot + Vector3.Up * BlockSize / 2;
        return block.With(new BoxCollider { Size = new(BlockSize) }, new BlockTrigger { particle = Burst(Paint[paint]) });
    }

    /// <summary>
    /// The burst is built when the template is used, not while the level is set up, and each one
    /// arranges its own removal.
    /// </summary>
    static Template Burst(Color color) => new(() =>
    {
        var burst = new SceneObject("Block burst").With(ParticleEffects.Shards(color, Color.White));
        burst.Destroy(2);
        return burst;
    });

    /// <summary>The volume that every kick ends in, which counts the fallen blocks and moves the trainee on.</summary>
    static void Check(SceneObject set, MyPlayerController trainee, SceneObject[] spots, List<SceneObject?> blocks,
        Vector3 centre, float depth) =>
        TrainingKit.Zone(set, "Kick end", centre + Vector3.Up * 1.5f, new(44, 3, depth)).Add(new BlocksCountCheck
        {
            blocks = blocks,
            resetBallPos = trainee.kickPoint,
            resetPlayerPos = spots,
            player = trainee.Object,
            MyPlayerController = trainee,
        });
}
