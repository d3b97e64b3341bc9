/*
 * Each frame OnFrame asks whether this footballer is nearestPlayer, which MyPlayerManager sets in
 * its physics step. If not, he only stands; if so, Move, Buttons and CheckPossession run in that
 * order. They share isPossessingBall: Move holds the ball at the kick point by it, Buttons starts
 * kicks by it, and CheckPossession sets it last, so a ball found there can be kicked from the next
 * frame on.
 */
using System.Numerics;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Input;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Arcade.Training.Players;

/// <summary>
/// A training footballer. While he is the one nearest the ball he walks or sprints by the stick, tackles, keeps the ball at his
/// feet and kicks, passes, curls or tricks it.
/// </summary>
public sealed partial class MyPlayerController : Component, ITriggerEntered, ITriggerExited
{
    /// <summary>Below this stick length the ball's model stops rolling.</summary>
    const float RollingThreshold = 0.01f;

    /// <summary>
    /// Shared by all footballers, so one at most is steered; null until the manager first picks.
    /// </summary>
    public static MyPlayerController? nearestPlayer;

    /// <summary>Metres a second; sprinting doubles it.</summary>
    public float moveSpeed = 5;

    /// <summary>The angular velocity of the heading's smoothing, kept between frames.</summary>
    public float turnSpeed = 0.1f;

    /// <summary>
    /// Scales the impulse in Kick: at 10 a kick adds 10 forward and 2 up, a pass 5 forward and 0.5
    /// up. OntriggerButtonsActivation overwrites it in some levels.
    /// </summary>
    public float kickForce = 10;

    public required SceneObject ball;
    public Body ballRb = null!;
    public required SceneObject kickPoint;
    public SceneObject? ballOriginalParent;
    public SceneObject? ballModel;
    public required Animator animator;
    public required CharacterController characterController;
    public required BoxCollider possessionTrigger;
    public SceneObject? passPossessionTrigger;

    public Vector3 movement;
    public bool isPossessingBall;

    public List<SceneObject> rightSwipeTargets = [], leftSwipeTargets = [];
    public List<SceneObject> rightSwipeWaypoints = [], leftSwipeWaypoints = [];
    public bool leftswing;

    public bool IsSteered => nearestPlayer == this;

    static LevelsManager? Levels => LevelsManager.instance;

    protected override void OnStarted()
    {
        ballRb = ball.Get<Body>();
        // The manager picks only from this list, so its instance must be set before this runs. The
        // Contains test keeps a footballer already listed from being added twice.
        if (MyPlayerManager.instance is { } manager && !manager.players.Contains(this)) manager.players.Add(this);
    }

    protected override void OnDestroyed() => MyPlayerManager.instance?.players.Remove(this);

    protected override void OnFrame()
    {
        if (!IsSteered)
        {
            Stand();
            return;
        }

        Move();
        Buttons();
        CheckPossession();
    }

    void Stand()
    {
        animator.SetBool(TrainingClips.Walk, false);
        animator.SetBool(TrainingClips.Sprint, false);
        animator.SetFloat(TrainingClips.Speed, 0);
    }

    void Move()
    {
        movement = StickInput.Direction;
        var isSprinting = Pad.Held("Sprint");
        var speed = isSprinting ? moveSpeed * 2 : moveSpeed;

        if (StickInput.Moves(movement))
        {
            Levels?.joystickGlow.Active = false;
            Heading.Turn(Object, movement, ref turnSpeed);
            // He moves along his facing, not the stick, so a turn bends his path. The direction
            // has length 1 here: at speed 5 and a frame of 0.02 seconds he goes 0.1 metres, or 0.2
            // sprinting.
            characterController.Move(Object.Forward * movement.Length() * speed * Time.Delta);
            if (isSprinting)
            {
                animator.Play(TrainingClips.Sprint);
                Highlights.SwitchOff(Levels?.sprintButton, Levels?.sprintGlow);
            }
            else animator.SetBool(TrainingClips.Walk, true);

            // Read only while the stick moves him. With the ball at his feet the press still ends
            // the highlight, but plays no tackle.
            if (Pad.Pressed("Tackle"))
            {
                Highlights.SwitchOff(Levels?.attackButton, Levels?.tackleGlow);
                if (!isPossessingBall) animator.Play(TrainingClips.Tackle);
            }

            animator.SetFloat(TrainingClips.Speed, movement.Length());
        }
        else Stand();

        // Outside the stick test, so the ball is held while he stands too. The pass trigger is off
        // while he has the ball and comes back on once he has lost it.
        if (isPossessingBall)
        {
            Hold();
            ballModel?.Find<Animator>()?.Enabled = movement.Length() > RollingThreshold;
            passPossessionTrigger?.Active = false;
        }
        else
        {
            ballModel?.Find<Animator>()?.Enabled = false;
            passPossessionTrigger?.Active = true;
        }
    }

    void Hold()
    {
        ballRb.IsKinematic = true;
        ball.Position = kickPoint.Position;
    }
}
