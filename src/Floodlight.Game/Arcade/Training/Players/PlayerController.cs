using System.Numerics;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Arcade.Training.Players;

/// <summary>A plain footballer on the stick: he walks along his facing, and Kick knocks the ball away from his kick point.</summary>
public sealed class PlayerController : Component
{
    /// <summary>Scaled seconds from the button to the foot meeting the ball.</summary>
    const float WindUp = 0.4f;

    /// <summary>Metres a second.</summary>
    public float moveSpeed = 5;

    /// <summary>The angular velocity of the heading's smoothing, kept between frames.</summary>
    public float turnSpeed = 720;

    public float kickForce = 10;
    public required Animator animator;
    public required Body ball;
    public required SceneObject kickPoint;
    public CharacterController characterController = null!;
    public Vector3 movement;

    protected override void OnStarted() => characterController = Object.Get<CharacterController>();

    protected override void OnFrame()
    {
        movement = StickInput.Direction;
        var isMoving = StickInput.Moves(movement);
        if (isMoving)
        {
            Heading.Turn(Object, movement, ref turnSpeed);
            characterController.Move(Object.Forward * movement.Length() * moveSpeed * Time.Delta);
        }

        animator.SetBool(TrainingClips.Walk, isMoving);
        animator.SetFloat(TrainingClips.Speed, isMoving ? movement.Length() : 0);
        if (Pad.Pressed("Kick")) Run(Kick());
    }

    /// <summary>From the kick point through the ball: a kick point below the ball's centre lifts the kick.</summary>
    IEnumerable<Wait> Kick()
    {
        animator.SetBool(TrainingClips.KickFlag, true);
        yield return Wait.Seconds(WindUp);
        TrainingSoundManager.PlayKick();
        ball.AddImpulse((ball.Object.Position - kickPoint.Position).Normalized * kickForce);
        animator.SetBool(TrainingClips.KickFlag, false);
    }
}
