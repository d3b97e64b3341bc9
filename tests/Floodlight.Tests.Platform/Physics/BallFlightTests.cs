/*
 * Sends balls at targets, along the ground and under a boot, and checks that they stop, bounce or
 * roll as simple mechanics predicts. Flight tests run at two physics steps, 0.02 s and 0.008 s,
 * because a fast ball covers more than a target's thickness in one step. Witnesses on the target
 * or the ball collect the contacts as text, which the tests compare. The last test measures memory
 * instead of motion.
 */
using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Timing;
using Floodlight.Tests.Support;
using static Floodlight.Tests.Platform.Physics.Props;

namespace Floodlight.Tests.Platform.Physics;

public sealed class BallFlightTests : IDisposable
{
    readonly Stage stage = new();

    /// <summary>
    /// Each kind of target is paired with both steps, which makes ten cases.
    /// </summary>
    public static TheoryData<string, float> Targets
    {
        get
        {
            TheoryData<string, float> cases = [];
            foreach (var target in (string[])["post", "net", "ground", "limb", "trigger"])
            {
                cases.Add(target, 0.02f);
                cases.Add(target, 0.008f);
            }

            return cases;
        }
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [MemberData(nameof(Targets))]
    public void AThousandShotsPassThroughNothing(string kind, float step)
    {
        // Set before anything is stepped, and equal to the frame length used below, so that a
        // frame should hold one physics step.
        Time.PhysicsStep = step;
        var target = At(kind, 0, 0, 0);
        target.Add<Collider>(kind switch
        {
            "post" or "limb" => new CapsuleCollider { Radius = 0.06f, Height = 2 },
            "ground" => new BoxCollider { Size = new(200, 200, 0.02f) },
            _ => new BoxCollider { Size = new(7, 3, 0.02f), Surface = Surface.Net, IsTrigger = kind == "trigger" },
        });
        var witness = target.Add(new Witness());
        var ball = Ball(0, 0, -3);
        ball.UsesGravity = false;
        // A fixed seed gives the same thousand shots on each run, so the shot number in a failure
        // can be found again.
        var dice = new RandomSource(7);

        for (var shot = 0; shot < 1000; shot++)
        {
            // At 45 m/s a step of 0.02 s moves the ball 0.9 m, while the flat targets are 0.02 m
            // thick.
            var (speed, from) = (dice.Range(10f, 45f), new Vector3(dice.Range(-1f, 1f), dice.Range(-0.3f, 0.3f), dice.Range(-3f, -2f)));
            var arrival = from.Length() / speed;
            var swing = kind == "limb" ? new Vector3(0, 0, -dice.Range(1f, 8f)) : Vector3.Zero;
            ball.Stop();
            (ball.Object.Position, target.Position) = (from, -swing * arrival);
            // Lets the new places take effect and old contacts end, so that clearing the witness
            // leaves only what this shot causes.
            stage.Step(2, step);

            witness.Heard.Clear();
            // The aim strays by up to 0.02 m, well within the post's radius of 0.06.
            var direction = (new Vector3(dice.Range(-0.02f, 0.02f), 0, 0) - from).Normalized;
            ball.Velocity = direction * speed;
            // The extra 0.06 s leaves a few steps after the expected arrival for the contact to be
            // reported.
            for (var time = 0f; time < arrival + 0.06f; time += step)
            {
                target.Position += swing * step;
                stage.Step(1, step);
            }

            Assert.Equal(kind == "trigger" ? "entered Ball" : "began Ball", witness.Heard.FirstOrDefault());
            // A trigger lets the ball pass, so only solid targets must keep it on the near side.
            if (kind != "trigger") Assert.True(ball.Object.Position.Z < target.Position.Z, $"Shot {shot} went through at {speed} m/s.");
        }
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.008f)]
    public void ALobFromTheGroundLandsOnItsParabolaAndKeepsItsBounce(float step)
    {
        Time.PhysicsStep = step;
        Ground();
        var ball = Ball(0, BallRadius, 0);
        // The ball comes to rest before the witness is added, so the first contact it hears is the
        // landing and not the start.
        stage.Wait(0.5f);
        var witness = ball.Object.Add(new Witness());

        ball.Velocity = new(0, 9.81f * 1.5f, 15);
        while (!witness.Heard.Contains("began Ground")) stage.Step(1, step);

        // Up for 1.5 s and down for 1.5 s at 15 m/s gives 45 m. The landing may be noticed up to a
        // step late, so the upper bound grows by 15 × step.
        Assert.InRange(ball.Object.Position.Z, 45 - 0.1f, 45 + 0.1f + 15 * step);
        Assert.Equal(9.81f * 1.5f * Surface.Football.Bounce, ball.Velocity.Y, 0.25f);
    }

    [Fact]
    public void AFrictionlessBallRollsStraightOnAndAGrippingOneComesToRest()
    {
        Ground();
        var (sliding, rolling) = (Ball(40, BallRadius, -60), Ball(0, BallRadius, 0));
        sliding.Object.Get<Collider>().Surface = new(0.6f, 0);
        rolling.AngularDrag = 3;
        sliding.Velocity = rolling.Velocity = new(0, 0, 10);

        stage.Wait(10);

        // From -60, ten seconds at 10 m/s end at 40; the tolerance is about one step of 0.02 s.
        Assert.Equal(0, Vector3.Distance(new(40, BallRadius, 40), sliding.Object.Position), 0.21f);
        Assert.Equal(40, sliding.Object.Position.X, 0.001f);
        Assert.Equal(0, rolling.Velocity.Length(), 0.02f);
    }

    [Fact]
    public void ALimbCannotStampTheBallThroughTheGround()
    {
        Ground();
        var ball = Ball(0, BallRadius, 0);
        var boot = At("Boot", 0, 1, 0).With(new BoxCollider { Size = new(1, 0.2f, 1) });

        for (var frame = 0; frame < 30; frame++)
        {
            // The boot comes down 0.2 m a frame and stops with its underside 0.02 m above the
            // ground, which leaves no room for the ball beneath it. The remaining frames keep up
            // the pressure.
            boot.Position = Vector3.MoveTowards(boot.Position, new(0, 0.12f, 0), 0.2f);
            stage.Step();
            Assert.True(ball.Object.Position.Y > 0);
        }
    }

    [Fact]
    public void SteadyPlayAllocatesNothing()
    {
        Ground();
        var ball = Ball(0, 1, 0);
        At("Zone", 0, 0, 0).Add(new BoxCollider { IsTrigger = true });
        var walkers = Enumerable.Range(0, 22).Select(i => At("Walker", i % 5 - 2, 1, i / 5 + 3).Add(new CharacterController())).ToArray();
        void Play()
        {
            for (var frame = 0; frame < 600; frame++)
            {
                // A new shot every 100 frames keeps contacts beginning and ending, while the
                // walkers crowd towards one spot.
                if (frame % 100 == 0) (ball.Object.Position, ball.Velocity) = (new(0, 1, -1), new(0, -3, 9));
                foreach (var walker in walkers) walker.Move((new Vector3(0, 1, 5) - walker.Object.Position).Flat.Normalized * 0.05f);
                stage.Step();
            }
        }

        // The first run lets buffers grow and code be compiled, so that the second measures only
        // the steady state. The 4096 bytes allowed are for all 600 frames together.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4096);
    }
}
