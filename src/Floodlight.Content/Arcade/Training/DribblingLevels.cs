/*
 * Lays out four dribbling levels in the training world. Each builder takes a numbered set, places
 * a trainee with the ball at his feet, then adds cones, lines and trigger zones around the route.
 * Progress is wired by reference: a later object starts inactive and is handed to an earlier
 * trigger as the thing to activate, so it has to be created before that trigger. Points come from
 * world.At with the height added separately. Levels 5, 11 and 14 also set a camera on
 * world.Levels, whose field number need not match the level.
 */
using System.Numerics;
using Floodlight.Art.Interface;
using Floodlight.Art.Props;
using Floodlight.Content.Arcade.Match;
using Floodlight.Game.Arcade.Training;
using Floodlight.Game.Arcade.Training.Cameras;
using Floodlight.Game.Arcade.Training.Objects;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Arcade.Training;

/// <summary>Levels 5, 11, 12 and 14: the ball at the trainee's feet, into a net, through gates, along lines and up for a trick.</summary>
static class DribblingLevels
{
    const float GateWidth = 3.2f, PostHeight = 2.2f;

    static readonly Color LineBlue = Color.Hex(0x2F8CFF);

    public static void Build(TrainingWorld world)
    {
        IntoTheNet(world);
        Gates(world);
        BlueLines(world);
        Trick(world);
    }

    /// <summary>Level 5: round three short rows of cones and on into the net.</summary>
    static void IntoTheNet(TrainingWorld world)
    {
        var set = world.Set(5, "Into the net");
        var trainee = TrainingKit.Trainee(set, world.Ball, world.At(11, 6), -25);
        world.BallAtFeet(5, trainee);
        TrainingKit.Cones(set, world.At(0, 12), world.At(9, 12), 1.2f, 0.6f);
        TrainingKit.Cones(set, world.At(-9, 19), world.At(1, 19), 1.2f, 0.6f);
        TrainingKit.Cones(set, world.At(-1, 25), world.At(8, 25), 1.2f, 0.6f);
        // One soft box stands for each row of cones, so its ends must repeat the points used
        // above. The first row, x 0 to 9, gets a box centred on 4.5 and 9.6 long. The boxes are
        // not turned, which suits only rows that run along x.
        foreach (var (from, to) in new[] { (world.At(0, 12), world.At(9, 12)), (world.At(-9, 19), world.At(1, 19)), (world.At(-1, 25), world.At(8, 25)) })
            new SceneObject("Cone row", set) { Position = (from + to) / 2 }
                .Add(new BoxCollider { Centre = Vector3.Up * 0.4f, Size = new(Vector3.Distance(from, to) + 0.6f, 0.8f, 0.5f), Surface = Surface.Soft });
        TrainingKit.NetFinish(world.Rink.Venue.Goals[1], Rink.GoalSize);
        world.Levels.VirtualCamera5 = TrainingKit.Chase("Level 5 camera", trainee.Object, new(0, 7.5f, -9), new(0, 0, 5), 50);
    }

    /// <summary>Level 11: four gates, each with a booster; the circle at the end lights when the last one is passed.</summary>
    static void Gates(TrainingWorld world)
    {
        var set = world.Set(11, "Booster gates");
        var trainee = TrainingKit.Trainee(set, world.Ball, world.At(-14, -22), 20);
        world.BallAtFeet(11, trainee);
        Vector3[] gates = [world.At(-11, -14), world.At(-3, -6), world.At(5, 1), world.At(10, 9)];
        TrainingKit.Ring(set, world.At(7, 17), 2.2f);
        // The finish is made before the gates because the last gate needs it, and stays inactive
        // until then.
        var finish = TrainingKit.Finish(set, world.At(7, 17) + Vector3.Up, new(3.4f, 2, 3.4f)).Object;
        finish.Add(ParticleEffects.Sparkle(4));
        finish.Active = false;
        for (var i = 0; i < gates.Length; i++)
        {
            // Each gate faces along the line from the one before, so it is met square on; the
            // first has none before it and keeps a yaw of 0. From the first gate to the second is
            // 8 across and 8 up, a diagonal.
            var gate = Gate(set, gates[i], i == 0 ? 0 : ShootingLevels.Yaw(gates[i - 1], gates[i]));
            gate.Add(new OntriggerBooster { MyPlayerController = trainee });
            // The second of the four gates also moves the objectives on. This zone is separate
            // from the booster and is given no yaw, so it does not turn with the gate.
            if (i == 1) TrainingKit.Zone(set, "Halfway", gates[i] + Vector3.Up, new(GateWidth, 2, 1)).Add(new OntriggerSetObjectives());
            if (i == gates.Length - 1) TrainingKit.Zone(set, "Last gate", gates[i] + Vector3.Up, new(GateWidth, 2, 1)).Add(new OntriggerLinesActivation { nextLineToActivate = finish });
        }

        world.Levels.VirtualCamera2 = TrainingKit.Chase("Level 11 camera", trainee.Object, new(-5, 7, -9), new(2, 0, 6), 52);
    }

    /// <summary>Two gold posts with a glowing strip between them, which is the booster's trigger.</summary>
    static SceneObject Gate(SceneObject set, Vector3 middle, float yaw)
    {
        // The trigger is 2.8 wide, reaching 1.4 to each side, while the inner faces of the posts
        // are at 1.475, so it fits between them without overlap.
        var gate = TrainingKit.Zone(set, "Gate", middle + Vector3.Up, new(GateWidth - 0.4f, 2, 0.8f), yaw);
        foreach (var side in (float[])[-1, 1])
        {
            // The gate's origin is 1 above the ground, hence the -1: a post 2.2 tall gets a local
            // height of 0.1, a centre at 1.1 and its foot at 0.
            var post = new SceneObject("Gate post", gate) { Tag = TrainingTags.Obstacle, LocalPosition = new(side * GateWidth / 2, PostHeight / 2 - 1, 0) };
            post.Add(new BoxCollider { Size = new(0.25f, PostHeight, 0.25f) });
            Equipment.Block(new(0.22f, PostHeight, 0.22f), Theme.Gold, post);
        }

        TrainingKit.Line(set, middle - gate.Right * GateWidth / 2, middle + gate.Right * GateWidth / 2, Theme.Gold, 0.8f);
        gate.AddChild("Glow", Vector3.Down * 0.8f).Add(ParticleEffects.Sparkle(GateWidth));
        return gate;
    }

    /// <summary>Level 12: five blue lines in a zig-zag; each lights the next, and the last opens the small goal.</summary>
    static void BlueLines(TrainingWorld world)
    {
        var set = world.Set(12, "Blue lines");
        var trainee = TrainingKit.Trainee(set, world.Ball, world.At(14, -26), 0);
        world.BallAtFeet(12, trainee);
        var goal = TrainingKit.MiniGoal(set, world.At(8, 12), 0, new(3, 1.4f, 1));
        var finish = TrainingKit.NetFinish(goal, new(3, 1.4f, 1)).Object;
        // The small goal stands there from the start, but its net does not count until the last
        // line activates this.
        finish.Active = false;

        Vector3[] lines = [world.At(14, -20), world.At(6, -14), world.At(15, -7), world.At(4, -1), world.At(11, 5)];
        SceneObject? next = finish;
        // Built from last to first, since each line needs the one after it. The fifth line gets
        // the finish, the fourth gets the fifth, and so on down to the first, the only one active
        // at the start.
        for (var i = lines.Length - 1; i >= 0; i--)
        {
            var line = TrainingKit.Zone(set, $"Blue line {i + 1}", lines[i] + Vector3.Up * 0.5f, new(4.5f, 1, 0.8f));
            line.Active = i == 0;
            // The paint is a child of the trigger, so it appears and disappears with it. The 2.25
            // is half the trigger's width of 4.5 and must change with it.
            TrainingKit.Line(line, lines[i] - Vector3.Right * 2.25f, lines[i] + Vector3.Right * 2.25f, LineBlue, 0.7f);
            line.Add(new OntriggerLinesActivation { nextLineToActivate = next });
            next = line;
        }

        // This zone repeats the first line's box but belongs to the set, so it does not depend on
        // that line staying active.
        TrainingKit.Zone(set, "First line", lines[0] + Vector3.Up * 0.5f, new(4.5f, 1, 0.8f)).Add(new OntriggerSetObjectives());
    }

    /// <summary>Level 14: across to the gold spot, where the Trick button replaces the stick, and a flick through the hoop.</summary>
    static void Trick(TrainingWorld world)
    {
        const float Lane = 9;
        var set = world.Set(14, "The trick");
        var start = world.At(-10, Lane);
        var trainee = TrainingKit.Trainee(set, world.Ball, start, 90);
        world.BallAtFeet(14, trainee);

        var spot = world.At(0, Lane);
        TrainingKit.Ring(set, spot, 1.2f);
        TrainingKit.Zone(set, "Trick spot", spot + Vector3.Up * 0.5f, new(1.4f, 2, 3)).Add(new TrickLevelTrigger
        {
            Player = trainee.animator,
            buttonToActivate = world.Screens.Trick.Object,
            buttonToDeactivate = world.Screens.Stick.Object,
        });

        // The hoop floats where the flick takes the ball from anywhere on the spot.
        var hoop = spot + trainee.Object.Forward * 1.6f + Vector3.Up * (TrainingMoves.FlickTop.Y - 0.2f);
        TrainingKit.Ring(set, hoop, 1).Position = hoop;
        // The post is as tall as the hoop is high and centred at half that, so it stands on the
        // ground; the 1.05 moves it to the side, out of the ball's way.
        Equipment.Block(new(0.08f, hoop.Y, 0.08f), Theme.Gold, set).Position = hoop with { Y = hoop.Y / 2 } + Vector3.Forward * 1.05f;
        // The box reaches only 0.3 above and below the hoop, so the ball must arrive at about that
        // height.
        TrainingKit.Finish(set, hoop, new(3.2f, 0.6f, 3));

        var back = new SceneObject("Start spot", set) { Position = start };
        // Six past the gold spot, this catches a trainee who overruns it and names the start as
        // the place to return to. Its depth of 6 spans the lane between the cone rows at 3 to each
        // side.
        TrainingKit.Zone(set, "Too far", world.At(6, Lane) + Vector3.Up * 0.5f, new(1, 2, 6)).Add(new PositionResetTrigger { player = trainee.Object, transform = back });
        TrainingKit.Cones(set, world.At(-12, Lane + 3), world.At(8, Lane + 3), 2.5f);
        TrainingKit.Cones(set, world.At(-12, Lane - 3), world.At(8, Lane - 3), 2.5f);
        // It stands still and turns to keep the trainee in view as he walks across.
        var camera = world.Levels.VirtualCamera17 = TrainingKit.Camera("Level 14 camera", world.At(-5, Lane - 14) + Vector3.Up * 5, world.At(-4, Lane) + Vector3.Up * 1.2f, 56);
        camera.Add(new CameraFollow { target = trainee.Object, distance = 6, height = 3, rotationDamping = 1.5f });
    }
}
