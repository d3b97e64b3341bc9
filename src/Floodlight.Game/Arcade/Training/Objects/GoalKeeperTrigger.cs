/*
 * Picks the keeper's reaction by level when something enters, then hands the animator flag to
 * Schedule, which undoes everything in three timed steps. The flag drops at 1.5 seconds, the ball
 * returns at 3, and the keeper returns at 4 to the pose saved in OnStarted.
 */
using System.Numerics;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>In front of a keeper: he jumps, or in level 8 dives to a random side, and then he and the ball are put back.</summary>
public sealed class GoalKeeperTrigger : Component, ITriggerEntered
{
    const float RecoverDelay = 1.5f, BallBackDelay = 3, KeeperBackDelay = 4;

    public required Animator animator;
    public required SceneObject goalKeeperposition;
    public SceneObject? triggerToReset;
    public Vector3 startingPos;
    public Quaternion startingRot;
    public int animNum;

    /// <summary>
    /// Saved before any jump or dive can shift him; the last step of Schedule restores it.
    /// </summary>
    protected override void OnStarted() => (startingPos, startingRot) = (goalKeeperposition.Position, goalKeeperposition.Rotation);

    public void OnTriggerEntered(Collider other)
    {
        var level = Touches.Level;
        // The ball test applies to all four level numbers; level 8 below reacts to any collider.
        if (level is 2 or 10 or 15 or 18 && Touches.IsBall(other))
        {
            animator.Play(TrainingClips.Jump);
            animator.SetBool(TrainingClips.JumpFlag, true);
            Schedule(TrainingClips.JumpFlag);
        }
        else if (level == 8)
        {
            // 1 dives right, any other result left.
            animNum = Dice.Game.Range(0, 2);
            var side = animNum == 1 ? TrainingClips.DiveRight : TrainingClips.DiveLeft;
            animator.SetBool(side, true);
            Schedule(side);
        }
    }

    /// <summary>
    /// The flag must be the one just set, or the keeper's animation is not released.
    /// </summary>
    void Schedule(string flag)
    {
        After(RecoverDelay, () =>
        {
            triggerToReset?.Active = true;
            animator.SetBool(flag, false);
        });
        // Runs after jumps as well as dives, so the camera switch happens in every level handled
        // here.
        After(BallBackDelay, () =>
        {
            if (LevelsManager.instance is not { } levels) return;
            levels.ball.Find<Body>()?.Stop();
            levels.ball.Position = levels.ballPosition[levels.currentLevel].Position;
            levels.VirtualCamera13A.Active = false;
            levels.VirtualCamera13.Active = true;
        });
        After(KeeperBackDelay, () => (goalKeeperposition.Position, goalKeeperposition.Rotation) = (startingPos, startingRot));
    }
}
