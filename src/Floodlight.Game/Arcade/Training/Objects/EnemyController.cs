/*
 * Drives the opponent straight ahead every frame: it takes his flattened facing as the stick
 * input, hands it to the shared heading code, moves the character controller and plays the
 * matching clip.
 */
using System.Numerics;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>A running opponent: he moves like the footballer, with his own facing for a stick.</summary>
public sealed class EnemyController : Component
{
    public float moveSpeed = 5;

    /// <summary>The angular velocity of the heading's smoothing.</summary>
    public float turnSpeed = 0.1f;

    public required Animator animator;
    public required CharacterController characterController;
    public Vector3 movement;
    public bool isSprinting = true;

    protected override void OnFrame()
    {
        movement = Object.Forward.Flat.Normalized;
        // With the default moveSpeed of 5, sprinting gives 10 and walking 5.
        var speed = isSprinting ? moveSpeed * 2 : moveSpeed;
        Players.Heading.Turn(Object, movement, ref turnSpeed);
        // The direction is normalized, so its length of 1 leaves the speed unchanged; Time.Delta
        // makes it independent of frame rate.
        characterController.Move(Object.Forward * movement.Length() * speed * Time.Delta);

        if (isSprinting) animator.Play(TrainingClips.Sprint);
        else
        {
            animator.SetBool(TrainingClips.Walk, true);
            animator.Play(TrainingClips.Walk);
        }

        animator.SetFloat(TrainingClips.Speed, 1);
    }
}
