/*
 * Lays out four passing levels, each with its own set, trainee and ball. Levels 6, 10 and 19
 * finish in a net, while level 17 finishes in a zone before the receiver. Levels 6 and 10 have two
 * stages, and a trigger zone on the way is given the objects, players or buttons to swap between
 * them. Levels 17 and 19 put moving dummies across the passing line instead; both get their sleds
 * from Sleds, which gives the spawner templates to build from.
 */
using System.Numerics;
using Floodlight.Art.Grounds;
using Floodlight.Art.Interface;
using Floodlight.Art.Props;
using Floodlight.Content.Arcade.Match;
using Floodlight.Game.Arcade.Training.Objects;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Arcade.Training;

/// <summary>Levels 6, 10, 17 and 19: passes to a team-mate or into a small goal, after winning the ball or between movers.</summary>
static class PassingLevels
{
    /// <summary>Kick forces: passes of about 8 and 11 metres a second.</summary>
    const float PassForce = 40, LongPassForce = 56;

    /// <summary>
    /// The slower sled runs at 3 in both lanes. SledSpeed is used only for the quicker kind,
    /// multiplied by 1.4, which makes 5.6.
    /// </summary>
    const float SledSpeed = 4, SlowSledSpeed = 3;

    static readonly GoalSize SmallGoal = new(3, 1.4f, 1), WideGoal = new(6, 1.4f, 1);

    public static void Build(TrainingWorld world)
    {
        WinTheBall(world);
        PassAndShoot(world);
        TimedPass(world);
        SwitchAndPass(world);
    }

    /// <summary>Level 6: across to the ball before the defender, to the gold line; then, turned to face it, a pass into the small goal.</summary>
    static void WinTheBall(TrainingWorld world)
    {
        const float Lane = -11;
        var set = world.Set(6, "Win the ball");
        var trainee = TrainingKit.Trainee(set, world.Ball, world.At(-10, Lane), 90, kickForce: PassForce);
        // The ball lies 3.5 ahead of the trainee instead of at his feet, so he has to reach it
        // first. Adding its radius rests it on the ground.
        world.BallAt(6, world.At(-6.5f, Lane) + Vector3.Up * TrainingKit.BallRadius);
        var defender = TrainingKit.Opponent(set, world.At(-6.5f, Lane + 1.6f), 180, 5, 0);
        // Only the controller is switched off; the defender's object stays in view until the gold
        // line's trigger is given it to disable.
        defender.Enabled = false;
        TrainingKit.Line(set, world.At(-2, Lane - 2), world.At(-2, Lane + 2), Theme.Gold, 0.5f);
        TrainingKit.Zone(set, "Ball won", world.At(-4.2f, Lane) + Vector3.Up * 0.5f, new(1, 2, 4)).Add(new OntriggerSetObjectives());

        // The goal and its net hang from this inactive object, so neither is there to score in
        // before the gold line is crossed.
        var second = new SceneObject("Second half", set) { Active = false };
        var goal = TrainingKit.MiniGoal(second, world.At(-1, Lane + 10), 0, SmallGoal);
        TrainingKit.NetFinish(goal, SmallGoal);
        var cheer = new SceneObject("Cheer", set) { Active = false, Position = world.At(-2, Lane) }.With(ParticleEffects.Confetti());
        // An identity rotation faces along z, and the goal has the same x and stands 10 further
        // along z, so a trainee put here looks straight at it.
        var turn = new SceneObject("Facing the goal", set) { Position = world.At(-1, Lane), Rotation = Quaternion.Identity };
        TrainingKit.Zone(set, "Gold line", world.At(-2, Lane) + Vector3.Up * 0.5f, new(1, 2, 4)).Add(new OntriggerForAttack
        {
            objectToEnable = cheer,
            objectToEnable2 = second,
            objectToDisable = defender.Object,
            playerFromFirstHalf = trainee.Object,
            CharcterNewPosition = turn,
        });
    }

    /// <summary>Level 10: a long pass to the team-mate in front of goal, then his shot past a jumping keeper.</summary>
    static void PassAndShoot(TrainingWorld world)
    {
        var set = world.Set(10, "Pass and shoot");
        var (from, to) = (world.At(-12, 9), world.At(-5, 21));
        var passer = TrainingKit.Trainee(set, world.Ball, from, ShootingLevels.Yaw(from, to));
        // He faces the same point, (-1.8, 32), from which the shot camera is worked out below;
        // change both together.
        var striker = TrainingKit.Trainee(set, world.Ball, to, ShootingLevels.Yaw(to, world.At(-1.8f, 32)), number: 10);
        world.BallAtFeet(10, passer);
        var goal = world.Rink.Venue.Goals[1];
        TrainingKit.NetFinish(goal, Rink.GoalSize);
        TrainingKit.KeeperWithTrigger(set, world.At(2.2f, 31), 180, 2, world.At(0, 27), new(30, 4, 3));

        // The zone lies round the striker, so the pass reaching him is what hands over: from
        // passer to striker, and from the Pass button to Kick.
        TrainingKit.Zone(set, "Reception", to + Vector3.Up * 0.5f, new(3, 2, 3)).Add(new OntriggerButtonsActivation
        {
            MyPlayerController = passer,
            MyPlayerController2 = striker,
            buttonToActivate = world.Screens.Kick.Object,
            buttonToDeactivate = world.Screens.Pass.Object,
        });
        TrainingKit.Zone(set, "Second objective", to + Vector3.Up * 0.5f, new(3, 2, 3)).Add(new OntriggerSetObjectives());
        TrainingKit.Zone(set, "Goal camera", world.At(0, 28) + Vector3.Up, new(16, 3, 1)).Add(new OnTriggerChangeCmaera());

        world.Levels.VirtualCamera10A = TrainingKit.Camera("Level 10 camera", world.At(-20, 4) + Vector3.Up * 8, world.At(-5, 22), 50);
        // Subtracting the aim point from the striker's spot gives the direction away from goal, so
        // the camera stands 5 behind his back and 2.6 up. Here (-3.2, -11) shrinks to about (-1.4,
        // -4.8), which puts it near (-6.4, 16.2).
        world.Levels.VirtualCamera10 = TrainingKit.Camera("Level 10 shot camera", to + (to - world.At(-1.8f, 32)).Normalized * 5 + Vector3.Up * 2.6f, world.At(-1, 31) + Vector3.Up, 46);
        world.Levels.VirtualCamera10B = TrainingKit.Camera("Level 10 goal camera", world.At(9, 34) + Vector3.Up * 4, world.At(-2, 29), 50);
    }

    /// <summary>Level 17: sleds cross between the passer and his team-mate, and a dummy shuttles in front of him.</summary>
    static void TimedPass(TrainingWorld world)
    {
        var set = world.Set(17, "Timed pass");
        var (from, to) = (world.At(-4, -27), world.At(-4, -14));
        var passer = TrainingKit.Trainee(set, world.Ball, from, 0, kickForce: LongPassForce);
        TrainingKit.Trainee(set, world.Ball, to, 180, number: 11);
        world.BallAtFeet(17, passer);
        // The zone runs from the receiver's spot to 1.6 in front of him, z -14 to -15.6, on the
        // side the pass comes from. It lies beyond both the sleds at -21 and the dummy at -17.5.
        TrainingKit.Finish(set, to + Vector3.Forward * -0.8f + Vector3.Up * 0.5f, new(2.4f, 1, 1.6f));
        Sleds(set, world.At(-18, -21), world.At(12, -21), fast: true);

        var dummy = TrainingKit.Sphere(Dummy(set, Theme.Red), 0.7f);
        dummy.Position = world.At(-4, -17.5f);
        // The path is centred on x -4, the line of the pass, so the dummy keeps crossing it and
        // leaves a gap on either side in turn.
        dummy.Add(new MoveBetweenPoints { pointA = world.At(-8, -17.5f), pointB = world.At(0, -17.5f), speed = 2.5f });
        world.Levels.VirtualCamera16 = TrainingKit.Camera("Level 17 camera", world.At(-14, -31) + Vector3.Up * 7, world.At(-3, -20), 48);
    }

    /// <summary>Level 19: one stream of sleds; the passer can switch between two spots to find a gap to the wide small goal.</summary>
    static void SwitchAndPass(TrainingWorld world)
    {
        var set = world.Set(19, "Switch and pass");
        var (left, right) = (world.At(-16, 13), world.At(-13, 13));
        var passer = TrainingKit.Trainee(set, world.Ball, left, 0, kickForce: LongPassForce);
        world.BallAtFeet(19, passer);
        // The goal is centred between the two spots. At 6 wide it spans x -17.5 to -11.5, so a
        // straight pass from either -16 or -13 is on target.
        var goal = TrainingKit.MiniGoal(set, world.At(-14.5f, 25), 0, WideGoal);
        TrainingKit.NetFinish(goal, WideGoal);
        Sleds(set, world.At(-21, 19), world.At(-5, 19), fast: false);
        var switcher = world.Screens.LevelButton(set, "Switch", Icons.Swap, Key.F);
        passer.Object.Add(new MoveBallOnButtonPress
        {
            target1 = new SceneObject("Left spot", set) { Position = left },
            target2 = new SceneObject("Right spot", set) { Position = right },
            moveButton = switcher,
            speed = 5,
        });
        foreach (var spot in (Vector3[])[left, right]) TrainingKit.Ring(set, spot, 0.9f);
    }

    /// <summary>A lane of sleds from one point to another; the fast lane mixes in a second, quicker kind.</summary>
    static void Sleds(SceneObject set, Vector3 from, Vector3 to, bool fast)
    {
        // The heading is fixed along positive x, so from must lie to the left of to at the same z,
        // as it does for both callers.
        var spawn = new SceneObject("Sled gate", set) { Position = from, Rotation = Quaternion.Euler(0, 90, 0) };
        Equipment.Cone(set, 1.4f).Position = from + Vector3.Back * 2;
        Equipment.Cone(set, 1.4f).Position = to + Vector3.Back * 2;
        // The second kind is null in the slow lane, which leaves the spawner with one template.
        set.Add(new InstantiateObstacles
        {
            obstacleToInstantiateA = Sled(to, SlowSledSpeed, Theme.Sky),
            obstacleToInstantiate = fast ? Sled(to, SledSpeed * 1.4f, Theme.Gold) : null,
            instantiatePos = spawn,
            parent = set,
        });
    }

    /// <summary>
    /// The template holds a function, not a finished sled, so each run of it makes a new dummy with
    /// its own mover. The dummy gets no parent here, because the spawner is told the set as parent.
    /// </summary>
    static Template Sled(Vector3 end, float speed, Color color) => new(() =>
    {
        var sled = TrainingKit.Sphere(Dummy(null, color), 0.8f);
        sled.Add(new MoveTowardPoint { speed = speed, targetPoint = end });
        return sled;
    });

    /// <summary>A padded tackling dummy on a sled.</summary>
    static SceneObject Dummy(SceneObject? parent, Color color)
    {
        var dummy = new SceneObject("Dummy", parent);
        Equipment.Block(new(1.6f, 0.25f, 0.9f), Theme.Navy, dummy).LocalPosition = Vector3.Up * 0.12f;
        // At 1.5 tall and centred on 1, the body starts at 0.25, just where the base ends, and
        // reaches 1.75.
        Equipment.Block(new(0.55f, 1.5f, 0.55f), color, dummy).LocalPosition = Vector3.Up * 1;
        return dummy;
    }
}
