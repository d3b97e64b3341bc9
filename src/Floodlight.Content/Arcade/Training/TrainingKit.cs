using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Art.Grounds;
using Floodlight.Art.Interface;
using Floodlight.Art.Modelling;
using Floodlight.Art.Props;
using Floodlight.Content.Arcade.Match;
using Floodlight.Game.Arcade.Training;
using Floodlight.Game.Arcade.Training.Objects;
using Floodlight.Game.Arcade.Training.Players;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Cameras;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Arcade.Training;

/// <summary>The pieces that the twenty levels are built from: the ball, trainees, keepers, zones, marks, goals and cameras.</summary>
static class TrainingKit
{
    public const float BallRadius = 0.17f;

    /// <summary>Kilograms: the rules' kick forces of 10 to 80 then give passes and shots of 2 to 16 m/s.</summary>
    const float BallMass = 2.5f;

    const float Girth = 0.35f, Stature = 1.8f;

    /// <summary>Metres: the trainee's own reach for a loose ball, his feet, and the reach of a pass's hand-over.</summary>
    const float Reach = 1, FeetBox = 0.7f, PassReach = 0.6f;

    static readonly Texture Stripe = Texture.FromFunction(8, 64, uv => Color.White.WithAlpha(Scalar.Clamp01(MathF.Sin(uv.X * MathF.PI) * 3)));

    public static SceneObject Ball()
    {
        var ball = new SceneObject("Training ball") { Tag = TrainingTags.Ball };
        var model = ball.AddChild("Model");
        Balls.Dress(model, 0, BallRadius);
        model.Add(new Animator(TrainingMoves.Rolling) { Enabled = false });
        new SceneObject("Won marker", ball) { Tag = TrainingTags.BallTaken }.Add(new SphereCollider { IsTrigger = true, Radius = 0.05f });
        new SceneObject("Trick marker", ball) { Tag = TrainingTags.Trick }.Add(new SphereCollider { IsTrigger = true, Radius = 0.05f });
        return ball.With(
            new SphereCollider { Radius = BallRadius, Surface = new(0.55f, 0.4f) },
            new Body { Mass = BallMass, Drag = 0.25f, AngularDrag = 1.2f, MaxSpin = 30 },
            new SoundSource { Clip = Art.Sounds.PitchSounds.Bounce });
    }

    /// <summary>A footballer of the user's side, facing along the yaw, who plays when he is the nearest to the ball.</summary>
    public static MyPlayerController Trainee(SceneObject parent, SceneObject ball, Vector3 spot, float yaw, int number = 9, float kickForce = 10)
    {
        var body = new SceneObject($"Trainee {number}", parent) { Layer = Rink.PeopleLayer, Position = spot, Rotation = Quaternion.Euler(0, yaw, 0) };
        _ = new Figure(body, Appearance.Player(number, Fixture.HomeKit, number));
        body.AddChild("Dust").Add(ParticleEffects.Dust());
        var kickPoint = body.AddChild("Kick point", TrainingMoves.Feet);
        var feet = body.AddChild("Feet", new(0, BallRadius, 0.2f)).Add(new BoxCollider { IsTrigger = true, Size = new(FeetBox, 0.4f, FeetBox) });
        var receiving = body.AddChild("Pass reach", new(0, BallRadius, 0));
        var controller = body.With(
            new Animator(TrainingMoves.Trainee),
            new CharacterController { Radius = Girth, Height = Stature, Centre = Vector3.Up * (Stature / 2) },
            new SphereCollider { IsTrigger = true, Radius = Reach, Centre = new(0, BallRadius, 0.3f) }).Add(new MyPlayerController
            {
                ball = ball,
                kickPoint = kickPoint,
                ballModel = ball.Find("Model"),
                animator = body.Get<Animator>(),
                characterController = body.Get<CharacterController>(),
                possessionTrigger = feet,
                passPossessionTrigger = receiving,
                kickForce = kickForce,
                moveSpeed = TrainingMoves.WalkPace,
            });
        receiving.With(new SphereCollider { IsTrigger = true, Radius = PassReach }, new PassPossessionTrigger { myPlayerController = controller });
        return controller;
    }

    /// <summary>A plain footballer of the user's side, who walks by the stick and kicks from his kick point through the ball.</summary>
    /// <param name="spot">Where he stands in the parent's metres, facing along the parent.</param>
    /// <param name="kickPoint">Where his boot meets the ball, in his own metres.</param>
    public static PlayerController Striker(SceneObject parent, SceneObject ball, Vector3 spot, Vector3 kickPoint, float kickForce, int number = 9)
    {
        var body = new SceneObject($"Striker {number}", parent) { Layer = Rink.PeopleLayer, LocalPosition = spot };
        _ = new Figure(body, Appearance.Player(number, Fixture.HomeKit, number));
        body.AddChild("Dust").Add(ParticleEffects.Dust());
        return body.With(
            new Animator(TrainingMoves.Striker),
            new CharacterController { Radius = Girth, Height = Stature, Centre = Vector3.Up * (Stature / 2) }).Add(new PlayerController
            {
                ball = ball.Get<Body>(),
                kickPoint = body.AddChild("Kick point", kickPoint),
                animator = body.Get<Animator>(),
                kickForce = kickForce,
                moveSpeed = TrainingMoves.WalkPace,
            });
    }

    /// <summary>A keeper whose hips carry his collider, so that a jump or a dive takes it along.</summary>
    public static Animator Keeper(SceneObject parent, Vector3 spot, float yaw, int seed)
    {
        var keeper = new SceneObject("Keeper", parent) { Position = spot, Rotation = Quaternion.Euler(0, yaw, 0) };
        var figure = new Figure(keeper, Appearance.Keeper(seed, Kits.Keepers[seed % Kits.Keepers.Count]), FigureLayout.Joined);
        figure.Rig.Bones[0].Add(new CapsuleCollider { Radius = 0.3f, Height = 1.7f, Centre = Vector3.Down * 0.05f });
        return keeper.With(new Body { IsKinematic = true }).Add(new Animator(TrainingMoves.Keeper));
    }

    /// <summary>A jumping keeper with the trigger in front of him that sets him off, as wide as any shot.</summary>
    public static GoalKeeperTrigger KeeperWithTrigger(SceneObject parent, Vector3 spot, float yaw, int seed, Vector3 zoneCentre, Vector3 zoneSize)
    {
        var keeper = Keeper(parent, spot, yaw, seed);
        return Zone(parent, "Keeper trigger", zoneCentre, zoneSize, yaw).Add(new GoalKeeperTrigger { animator = keeper, goalKeeperposition = keeper.Object });
    }

    /// <summary>A runner of the other side, tagged so that the finish fails the level when he reaches it.</summary>
    public static EnemyController Opponent(SceneObject? parent, Vector3 spot, float yaw, int number, float pace)
    {
        var body = Figure(parent, $"Opponent {number}", spot, yaw, number, TrainingMoves.Runner);
        body.Add(new CharacterController { Radius = Girth, Height = Stature, Centre = Vector3.Up * (Stature / 2) });
        return body.Add(new EnemyController
        {
            animator = body.Get<Animator>(),
            characterController = body.Get<CharacterController>(),
            moveSpeed = pace,
        });
    }

    /// <summary>Three runners abreast, the middle one leading, each of whom costs an attempt if the ball touches him.</summary>
    public static Template RunnerLine(float spacing, float pace) => new(() =>
    {
        var leader = Opponent(null, Vector3.Zero, 0, 4, pace);
        Sphere(leader.Object);
        foreach (var side in (float[])[-1, 1])
            Sphere(Figure(leader.Object, "Runner", Vector3.Zero, 0, side < 0 ? 5 : 6, TrainingMoves.Runner, local: new(side * spacing, 0, -0.6f)));
        return leader.Object;
    });

    /// <summary>The sphere round a runner or an obstacle that the ball must not touch.</summary>
    public static SceneObject Sphere(SceneObject owner, float radius = 0.8f)
    {
        owner.AddChild("Opponent sphere", Vector3.Up * 0.6f).With(new SphereCollider { IsTrigger = true, Radius = radius }, new OpponentSphere());
        return owner;
    }

    static SceneObject Figure(SceneObject? parent, string name, Vector3 spot, float yaw, int number, AnimationController moves, Vector3? local = null)
    {
        var body = new SceneObject(name, parent) { Tag = TrainingTags.Opponent, Layer = Rink.PeopleLayer };
        if (local is { } offset) body.LocalPosition = offset;
        else (body.Position, body.Rotation) = (spot, Quaternion.Euler(0, yaw, 0));
        _ = new Figure(body, Appearance.Player(number + 30, Fixture.AwayKit, number));
        return body.With(new Animator(moves));
    }

    /// <summary>A trigger box, turned by the yaw.</summary>
    public static SceneObject Zone(SceneObject parent, string name, Vector3 centre, Vector3 size, float yaw = 0) =>
        new SceneObject(name, parent) { Position = centre, Rotation = Quaternion.Euler(0, yaw, 0) }.With(new BoxCollider { IsTrigger = true, Size = size });

    /// <summary>The end of a level, with a burst of sparkle when the ball reaches it.</summary>
    public static LevelFinishTrigger Finish(SceneObject parent, Vector3 centre, Vector3 size, float yaw = 0)
    {
        var zone = Zone(parent, "Finish", centre, size, yaw);
        var burst = zone.AddChild("Win sparkle").With(ParticleEffects.Confetti());
        burst.Active = false;
        return zone.Add(new LevelFinishTrigger { winParticle = burst });
    }

    /// <summary>The finish inside a goal's net, where a ball arrives once it is wholly over the line.</summary>
    public static LevelFinishTrigger NetFinish(Goalmouth goal, GoalSize size)
    {
        var depth = size.Depth - 2 * BallRadius;
        var zone = goal.Root.AddChild("Finish", new(0, size.Height / 2, depth / 2 + BallRadius))
            .With(new BoxCollider { IsTrigger = true, Size = new(size.Width, size.Height, depth) });
        var burst = zone.AddChild("Win sparkle").With(ParticleEffects.Confetti());
        burst.Active = false;
        return zone.Add(new LevelFinishTrigger { winParticle = burst });
    }

    public static Goalmouth MiniGoal(SceneObject parent, Vector3 spot, float yaw, GoalSize size)
    {
        var goal = new Goalmouth(size, parent);
        (goal.Root.Position, goal.Root.Rotation) = (spot, Quaternion.Euler(0, yaw, 0));
        return goal;
    }

    /// <summary>A painted line on the grass from one point to another.</summary>
    public static SceneObject Line(SceneObject parent, Vector3 from, Vector3 to, Color color, float width = 0.35f)
    {
        var (middle, along) = ((from + to) / 2, to - from);
        var line = new SceneObject("Line", parent) { Position = middle with { Y = 0.03f } };
        line.Rotation = Quaternion.Euler(0, MathF.Atan2(along.X, along.Z) * Scalar.ToDegrees, 0);
        line.AddChild("Paint").With(new MeshRenderer(Shapes.Tile, Material.Unlit(color, Stripe, Blend.Transparent)) { Shadows = ShadowCasting.Off })
            .LocalScale = new(width, 1, along.Length());
        return line;
    }

    /// <summary>A dotted gold line ahead of a trainee who aims without a stick, which turns with him.</summary>
    public static void AimLine(SceneObject trainee, float length = 9)
    {
        var line = trainee.AddChild("Aim", new(0, 0.04f - trainee.Position.Y, 1 + length / 2));
        line.AddChild("Paint").With(new MeshRenderer(Shapes.Tile, Material.Unlit(Theme.Gold.WithAlpha(0.75f), Stripe, Blend.Transparent))
        { Shadows = ShadowCasting.Off }).LocalScale = new(0.14f, 1, length);
    }

    public static SceneObject Ring(SceneObject parent, Vector3 spot, float radius) => Markers.Circle(parent, spot, radius);

    /// <summary>A row of cones from one point to another.</summary>
    public static void Cones(SceneObject parent, Vector3 from, Vector3 to, float spacing, float height = 0.45f)
    {
        var count = Math.Max(1, (int)(Vector3.Distance(from, to) / spacing));
        for (var i = 0; i <= count; i++) Equipment.Cone(parent, height).Position = Vector3.Lerp(from, to, i / (float)count);
    }

    /// <summary>A still camera at a point, looking at another.</summary>
    public static SceneObject Camera(string name, Vector3 position, Vector3 lookAt, float fieldOfView = 45)
    {
        var camera = new SceneObject(name) { Active = false, Position = position };
        camera.LookAt(lookAt);
        camera.Add(new VirtualCamera { FieldOfView = fieldOfView });
        return camera;
    }

    /// <summary>A camera that keeps its offset from an object, along the world's axes, and looks at it.</summary>
    public static SceneObject Chase(string name, SceneObject target, Vector3 offset, Vector3 lookOffset, float fieldOfView = 45)
    {
        var camera = new SceneObject(name) { Active = false, Position = target.Position + offset };
        camera.Add(new VirtualCamera { FieldOfView = fieldOfView, Follow = target, FollowOffset = offset, LookAt = target, LookOffset = lookOffset });
        return camera;
    }
}
