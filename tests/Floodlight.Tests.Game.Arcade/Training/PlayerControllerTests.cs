/*
 * Assembles a footballer, a stick, a Kick button and a ball by hand on the inherited canvas, then
 * feeds key events and reads back positions, animator values and the ball's velocity. The
 * constructor wires the parts in order, since the controller takes the ball and the animator as
 * they are created, and ends with one step so that each test starts from a running scene.
 */
using System.Numerics;
using Floodlight.Game.Arcade.Training;
using Floodlight.Game.Arcade.Training.Players;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.Arcade.Training;

/// <summary>The plain footballer on a stick and a Kick button, with a weightless ball ahead of his boot.</summary>
public sealed class PlayerControllerTests : CanvasTest
{
    /// <summary>
    /// Together they fix the expected speed of the ball: 30 / 2 = 15.
    /// </summary>
    const float Force = 30, BallMass = 2;

    readonly PlayerController footballer;
    readonly Body ball;

    public PlayerControllerTests()
    {
        Canvas.Child("Stick", new Stick()).Sized(200);
        Canvas.Child("Kick", new PadButton { ButtonName = "Kick", Keys = [Key.X] }).Sized(80);
        // Without gravity the velocity after a kick stays the same, so a later exact comparison
        // can reveal a second impulse.
        ball = new SceneObject("Ball") { Position = new(0, 0.2f, 0.8f) }.With(new SphereCollider { Radius = 0.17f })
            .Add(new Body { Mass = BallMass, UsesGravity = false });
        var body = new SceneObject("Footballer").With(new CharacterController { Radius = 0.35f, Height = 1.8f, Centre = Vector3.Up * 0.9f },
            new Animator(new AnimationController().State("Idle")));
        // The kick point lies 0.3 behind the ball and 0.15 below its centre, so the line through
        // the ball rises.
        footballer = body.Add(new PlayerController
        {
            ball = ball,
            kickPoint = body.AddChild("Kick point", new(0, 0.05f, 0.5f)),
            animator = body.Get<Animator>(),
            kickForce = Force,
        });
        Stage.Step();
    }

    Animator Moves => footballer.animator;

    [Fact]
    public void HeTurnsToTheStickAndWalksAlongHisFacingAndStandsTheFrameItIsLetGo()
    {
        World.Input.Post(InputEvent.KeyDown(Key.Right));
        Stage.Wait(1);

        var (position, yaw) = (footballer.Object.Position, footballer.Object.EulerAngles.Y);
        Assert.Equal(90, yaw, 0.5f);
        // He walks while still turning, so the distance may fall a little short of 5 and the
        // sideways drift may reach 0.3.
        Assert.InRange(position.X, 4.5f, 5.01f);
        Assert.Equal(0, position.Z, 0.3f);
        Expect.All(
            Moves.GetBool(TrainingClips.Walk).Is(true),
            Moves.GetFloat(TrainingClips.Speed).Is(1f),
            footballer.movement.Is(Vector3.UnitX));

        Play(InputEvent.KeyUp(Key.Right));
        Expect.All(
            Moves.GetBool(TrainingClips.Walk).Is(false),
            Moves.GetFloat(TrainingClips.Speed).Is(0f),
            footballer.movement.Is(Vector3.Zero));
        Stage.Wait(0.5f);
        // The position was read before the key was released, so this also shows that he does not
        // slide on in the frame of the release.
        Assert.Equal(position, footballer.Object.Position);
    }

    /// <summary>A held press is one kick: the ball leaves 0.4 s after it, along the kick point's line through it, and no second impulse follows.</summary>
    [Fact]
    public void OnePressKicksOnceAfterTheWindUpFromTheKickPointThroughTheBall()
    {
        // Taken before the kick, because the ball's own position is part of the line.
        var direction = (ball.Object.Position - footballer.kickPoint.Position).Normalized;
        World.Input.Post(InputEvent.KeyDown(Key.X));
        Stage.Step();
        Assert.True(Moves.GetBool(TrainingClips.KickFlag));

        // The samples lie on either side of the 0.4 s wind-up: one just after 0.35 s with the ball
        // at rest, the next just after 0.45 s with it moving.
        Stage.Wait(0.35f);
        Expect.All(Moves.GetBool(TrainingClips.KickFlag).Is(true), ball.Velocity.Is(Vector3.Zero));

        Stage.Wait(0.1f);
        var kicked = ball.Velocity;
        Assert.False(Moves.GetBool(TrainingClips.KickFlag));
        Assert.True(Vector3.Dot(kicked.Normalized, direction) > 0.9999f, $"{kicked} against {direction}");
        Assert.Equal(Force / BallMass, kicked.Length(), 0.01f);

        // The key stays down for another second and is then up for one, so neither holding nor
        // releasing it may kick again.
        Stage.Wait(1);
        Play(InputEvent.KeyUp(Key.X));
        Stage.Wait(1);
        Assert.Equal(kicked, ball.Velocity);
    }
}
