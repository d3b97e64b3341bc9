/*
 * Checks what bodies, triggers, characters and casts report when they meet, and where they end up.
 * Scenes are built from shared props, then moved either by the physics alone or by an action
 * repeated before each frame. A witness notes each beginning and end by the other object's name,
 * in order, so a test can compare the whole story. Positions follow from sizes: a face less a
 * radius is where a mover stops.
 */
using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
using Floodlight.Tests.Support;
using static Floodlight.Tests.Platform.Physics.Props;

namespace Floodlight.Tests.Platform.Physics;

public sealed class ContactTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void BothSidesHearOfAnImpactEvenWhenDisabled()
    {
        // The witness is disabled from the start and must still hear the contact.
        var wall = At("Wall", 0, 0, 2).With(new BoxCollider { Size = new(5, 5, 1) }).Add(new Witness { Enabled = false });
        var ball = Ball(0, 0, 0);
        var witness = ball.Object.Add(new Witness());
        (ball.UsesGravity, ball.Velocity) = (false, new(0, 0, 20));

        stage.Wait(0.5f);

        Assert.Equal(["began Wall", "ended Wall"], witness.Heard);
        Assert.Equal(["began Ball", "ended Ball"], wall.Heard);
        Assert.True(witness.Stays > 0);
        // The wall is 1 m thick about z = 2, so its near face is at 1.5. Each side gets the normal
        // that points towards itself, and the wall hears the ball's velocity relative to its own.
        Expect.All(witness.First.Normal.Is(Vector3.Back), MathF.Round(witness.First.Point.Z, 3).Is(1.5f));
        Expect.All(wall.First.Normal.Is(Vector3.Forward), MathF.Round(wall.First.RelativeVelocity.Z).Is(20));
    }

    [Fact]
    public void SwitchingAColliderOffEndsItsContactsAndIgnoredLayersHaveNone()
    {
        var ground = Ground();
        var (ball, ghost) = (Ball(0, 0.2f, 0), Ball(3, 0.2f, 0));
        ghost.Object.Layer = "Ghost";
        Dynamics.Ignore("Ghost", Layer.Default);
        var witness = ball.Object.Add(new Witness());
        stage.Wait(1);
        // The ghost falls through from the start, while the ball beside it rests on the same
        // ground.
        Assert.True(ghost.Object.Position.Y < -2);

        witness.Heard.Clear();
        // Taking the ground away must both report the end and let a resting ball fall.
        ground.Enabled = false;
        stage.Wait(1);

        Assert.Equal(["ended Ground"], witness.Heard);
        Assert.True(ball.Object.Position.Y < -2);
    }

    [Fact]
    public void ACarriedBallEntersAndLeavesATriggerButAPlacedOneSkipsIt()
    {
        var zone = At("Zone", 0, 0, 5).With(new BoxCollider { IsTrigger = true }).Add(new Witness());
        var ball = Ball(0, 0, 10);
        ball.IsKinematic = true;
        stage.Step(2);
        // Ten metres in one go leaps over the zone at z = 5; as a placement it must not be swept
        // through it.
        ball.Object.Position = Vector3.Zero;
        stage.Step(2);
        Assert.Empty(zone.Heard);

        // Sixty moves of 0.15 m carry the ball 9 m. They are small enough to count as movement, so
        // the zone hears it come and go.
        Repeat(60, () => ball.Object.Position += new Vector3(0, 0, 0.15f));

        Assert.Equal(["entered Ball", "exited Ball"], zone.Heard);
    }

    [Fact]
    public void FootballersPlacedEachFrameMeetSceneryEachOtherAndTheBall()
    {
        Ground();
        At("Boards", 0, 1, 10).Add(new BoxCollider { Size = new(20, 2, 0.1f) });
        Ball(0.2f, BallRadius, 2);
        var (runner, other) = (Footballer("Runner", 0, 0), Footballer("Other", -0.4f, 5));
        var witness = runner.Add(new Witness());

        // Unhindered, the runner would reach z = 23.4. The boards' face is at 9.95 and the
        // capsule's radius is 0.35, so about 9.6 is as far as it can get.
        Repeat(180, () => runner.Position += new Vector3(0, 0, 0.13f));
        stage.Step(2);

        // A superset, because contacts may also end or begin again on the way, in no fixed order.
        Assert.Superset(new HashSet<string> { "began Ball", "began Other", "began Boards" }, witness.Heard.ToHashSet());
        Assert.InRange(runner.Position.Z, 9.4f, 9.7f);
        Expect.All(runner.Position.Y.Is(0), other.Position.Y.Is(0));
    }

    [Fact]
    public void AStackStandsUntilAnExplosionScattersIt()
    {
        Ground();
        // The query is lazy: the blocks are made when ToArray runs, and going through it again
        // would make four more.
        var blocks = Enumerable.Range(0, 4).Select(i => At("Block", 0, 0.25f + i * 0.5f, 0).With(new BoxCollider { Size = new(0.5f) }, new Body()));
        var top = blocks.ToArray()[^1];
        stage.Wait(5);
        Assert.Equal(0, Vector3.Distance(new(0, 1.75f, 0), top.Position), 0.06f);

        // The blast is to the left of the stack, so the top block must land to the right.
        // Colliders without a body, such as scenery, are passed over.
        foreach (var collider in Cast.Overlapping(new(-1, 1, 0), 3)) collider.Body?.AddExplosion(8, new(-1, 1, 0), 3);
        stage.Wait(5);

        Assert.True(top.Position.X > 1);
        Assert.Equal(0.25f, top.Position.Y, 0.03f);
    }

    [Fact]
    public void ACharacterSlidesAlongWallsAndNeverOverlapsAnother()
    {
        Ground();
        At("Wall", 0, 1, 3).Add(new BoxCollider { Size = new(50, 2, 0.1f) });
        var walker = At("Walker", 0, 1, 0).Add(new CharacterController());
        // Both start on the same spot, where the direction between them is zero, so the
        // controllers must push themselves apart.
        var (first, second) = (At("First", 0, 1, -9).Add(new CharacterController()), At("Second", 0, 1, -9).Add(new CharacterController()));

        Repeat(60, () =>
        {
            walker.Move(new(0.1f, 0, 0.1f));
            first.Move((second.Object.Position - first.Object.Position).Normalized * 0.1f);
        });

        // Sixty moves of 0.1 m give x = 6. The wall's face at 2.95 less a radius of 0.5 stops z at
        // 2.45 without slowing the slide. Two such radii make the 1 m between the other pair.
        Assert.Equal(0, Vector3.Distance(new(6, 1, 2.45f), walker.Object.Position), 0.03f);
        Assert.Equal(1, Vector3.Distance(first.Object.Position, second.Object.Position), 0.03f);
    }

    /// <summary>A ball laid each frame at the feet of a player who stands on it, as a dribble or a tackle lays it.</summary>
    [Fact]
    public void ABallLaidUnderAWalkersFootIsShovedAsideNotPressedIntoTheGround()
    {
        Ground();
        At("Walker", 0, 0, 0).Add(new CharacterController { Radius = 0.3f, Height = 1.8f, Centre = new(0, 0.9f, 0) });
        var ball = At("Ball", 0, 0, 0).With(new SphereCollider { Radius = BallRadius, Centre = new(0, BallRadius, 0) }).Add(new Body());
        var (fastest, lowest) = (0f, 0f);

        Repeat(20, () =>
        {
            (fastest, lowest) = (MathF.Max(fastest, ball.Velocity.Length()), MathF.Min(lowest, ball.Object.Position.Y));
            ball.Object.Position = new(0.01f, 0, 0);
        });
        // Now the ball is left alone, to catch a late burst of speed once it is free.
        Repeat(30, () => (fastest, lowest) = (MathF.Max(fastest, ball.Velocity.Length()), MathF.Min(lowest, ball.Object.Position.Y)));

        Assert.InRange(fastest, 0, 1);
        Assert.InRange(lowest, -0.01f, 0);
    }

    /// <summary>The solver cuts down a set of Jitter's that it reaches by a private name; a version that moves it faults here.</summary>
    [Fact]
    public void ABallSettlesOnTheGroundWithJittersPairSetCutDown()
    {
        Ground();
        var ball = Ball(0, 1, 0);
        stage.Wait(2);
        Assert.Equal(BallRadius, ball.Object.Position.Y, 0.01f);
    }

    [Fact]
    public void CastsFindTheNearestColliderOfTheirLayersButNotOneThatTheyStartIn()
    {
        At("Self", 0, 0, 0).Add(new CapsuleCollider());
        At("Near", 0, 0, 5).Add(new SphereCollider());
        var far = At("Far", 0, 0, 10).With(new BoxCollider { IsTrigger = true });
        (far.Layer, far.LocalScale) = ("Goal", new(2));
        var ahead = new Ray(Vector3.Zero, Vector3.Forward);

        Assert.True(Cast.Ray(ahead, out var hit));
        // The near sphere's face is at 4.5. The capsule around the ray's start is not reported.
        Expect.All(hit.Object.Name.Is("Near"), MathF.Round(hit.Distance, 2).Is(4.5f));
        // The layer mask skips the near sphere. The far box, doubled in size, has its face at 9,
        // and a sphere of radius 0.5 stops at 8.5; triggers are found too.
        Assert.True(Cast.Sphere(ahead, 0.5f, out hit, layers: LayerMask.Of("Goal")));
        Expect.All(MathF.Round(hit.Distance, 2).Is(8.5f), hit.Normal.Is(Vector3.Back));
        // Reaching from x = 0.9 to 1.5, the capsule passes the near sphere, which ends at 0.5, and
        // touches the far box, which ends at 1.
        Assert.True(Cast.Capsule(new(1.2f, -1, 0), new(1.2f, 1, 0), 0.3f, Vector3.Forward, out hit));
        Assert.Equal("Far", hit.Object.Name);
        Assert.False(Cast.Ray(ahead, out _, distance: 4));
    }

    /// <summary>
    /// Locking height and rotation keeps the figure upright with its feet at y = 0, whatever it
    /// runs into.
    /// </summary>
    static SceneObject Footballer(string name, float x, float z) => At(name, x, 0, z).With(
        new CapsuleCollider { Radius = 0.35f, Height = 1.8f, Centre = new(0, 0.9f, 0) },
        new Body { Mass = 70, Drag = 8, LockedPosition = Axes.Y, LockedRotation = Axes.All });

    /// <summary>
    /// Acts before the step, so the physics of that same frame sees the move.
    /// </summary>
    void Repeat(int frames, Action act)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            act();
            stage.Step();
        }
    }
}
