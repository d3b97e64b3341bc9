/*
 * Counts trail points and particles after stretches of simulated time, where rate, lifetime and
 * frame length give the expected number. The bounds allow one either way for what falls on the
 * edge of a frame.
 */
using System.Numerics;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Platform.Effects;

public sealed class EffectTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_trail_keeps_only_recent_fast_movement_and_starts_afresh_after_a_placement()
    {
        var trail = new SceneObject("Ball").Add(new TrailRenderer { Duration = 0.5f, MinSpeed = 10 });
        Move(frames: 30, speed: 5);
        Assert.Empty(trail.Points);

        // Half a second of trail at 60 frames a second is 30 points, however long the ball keeps
        // moving.
        Move(frames: 60, speed: 20);
        Assert.InRange(trail.Points.Count, 29, 31);

        // Nearly 17 m in one frame counts as a placement, not as movement, so the old trail is
        // dropped.
        Move(frames: 1, speed: 1000);
        Assert.Empty(trail.Points);

        void Move(int frames, float speed)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                trail.Object.Position += Vector3.Forward * speed * World.FrameSeconds;
                stage.Step();
            }
        }
    }

    [Fact]
    public void Particles_outlive_a_stop_and_leave_the_games_dice_alone()
    {
        var particles = new SceneObject("Dust").Add(new Particles(new() { Rate = 60, Burst = 10, Lifetime = 2 }));
        stage.Wait(1);
        // 60 a second for one second and a burst of 10 make 70.
        Assert.InRange(particles.Count, 69, 71);

        particles.Stop();
        stage.Wait(0.3f);
        Assert.InRange(particles.Count, 69, 71);
        stage.Wait(2);
        Assert.Equal(0, particles.Count);
        // Equal only if the dice start from seed 1 and the particles have drawn nothing from them.
        Assert.Equal(new RandomSource(1).Value, Dice.Value);
    }
}
