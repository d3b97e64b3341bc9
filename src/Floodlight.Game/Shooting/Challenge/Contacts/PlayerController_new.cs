/*
 * Sorts the ball's contacts and triggers by the other object's tag and passes the result to the
 * level, the shot counters, the sounds and the replays. Shooting targets go through Break, which
 * scores at once and leaves the follow-up to delayed calls. The fail and win flags make the hurdle
 * and the green area exclude each other, and the "Review" triggers switch the level's life-check
 * objects.
 */
using Floodlight.Game.App.Sound;
using Floodlight.Game.Shooting.Challenge.Levels;
using Floodlight.Game.Shooting.Challenge.Replays;
using Floodlight.Game.Shooting.Challenge.Shot;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Challenge.Contacts;

/// <summary>Turns what the ball meets into outcomes: broken targets, a shaken net, saves, hurdles and the green area.</summary>
public sealed class PlayerController_new : Component, IContactBegan, IContactEnded, ITriggerEntered, ITriggerExited
{
    const float GroupsAfter = 1, HideTargetAfter = 2, NetShakeSeconds = 2;

    /// <summary>Futsal shooting levels below this index break a target as soon as the ball touches it.</summary>
    const int TouchBreaksBelow = 5;

    public Animator? TargetBreak;
    public Cloth? NetMeshcloth;
    public SceneObject? otherObj;

    /// <summary>This ball has lost the level on a hurdle, or won it in the green area; the other can no longer happen.</summary>
    public bool fail, win;

    /// <summary>
    /// Futsal levels 0 to 4 break on first touch; the other shooting levels break when the ball
    /// leaves the target, so one hit is handled by only one of the two contact methods.
    /// </summary>
    static bool BreaksOnTouch => ChallengeRules.IsFutsal && ChallengeRules.Level < TouchBreaksBelow;

    public void OnContactBegan(Collision collision)
    {
        if (collision.Object.Tag == "Targetpos" && ChallengeRules.ModeID == ChallengeRules.Shooting && BreaksOnTouch)
            Break(collision.Object);
    }

    public void OnContactEnded(Collision collision)
    {
        var (other, mode) = (collision.Object, ChallengeRules.ModeID);
        switch (other.Tag)
        {
            case "Targetpos" when mode == ChallengeRules.Shooting && !BreaksOnTouch:
                Break(other);
                break;
            case "NetMesh":
                ShakeNet(other);
                break;
            // The shared stoppedByGK flag lets a save count once, however often the ball touches
            // the keeper, until the flag is cleared elsewhere.
            case "Player" when mode >= ChallengeRules.Penalty && !ResetPlayer.instance.stoppedByGK:
                ResetPlayer.instance.stoppedByGK = true;
                if (GameManager_new.Instance is { } level) level.ShowKickInfo(level.GoalMissedVFX);
                Shoot_new.share.currentMissedGoals++;
                break;
        }
    }

    public void OnTriggerEntered(Collider other)
    {
        var level = GameManager_new.Instance;
        switch (other.Object.Tag)
        {
            // A hurdle touched after the win is ignored, so a ball rolling on cannot undo a
            // completed level.
            case "Hurdle" when !win:
                level?.LevelFailed();
                fail = true;
                break;
            case "Target":
                soundsManager.instance?.playRandomSound(soundsManager.instance.goalSounds);
                // After a hurdle has failed the level, reaching the green area only drops the
                // recorded frames; the level is not completed.
                if (fail) ReplaySystem.instance?.ClearFrames();
                else
                {
                    level?.Levelcomplete();
                    win = true;
                }

                break;
        }
    }

    public void OnTriggerExited(Collider other)
    {
        if (GameManager_new.Instance is not { } level) return;

        // Leaving a "Review" zone hides all three objects, while leaving a "PenaltyReview" zone
        // shows only the two life checks and leaves LifeCheckpoint as it was.
        if (other.Object.Tag == "Review")
        {
            level.LifeCheckpoint?.Active = false;
            level.LifeCheck?.Active = false;
            level.LifeCheck1?.Active = false;
        }
        else if (other.Object.Tag == "PenaltyReview")
        {
            level.LifeCheck?.Active = true;
            level.LifeCheck1?.Active = true;
        }
    }

    void Break(SceneObject target)
    {
        // An enabled box marks an unbroken target. It is disabled below at once, though the target
        // stays visible for two more seconds, so a second touch in that time scores nothing.
        if (GameManager_new.Instance is not { } level || target.Find<BoxCollider>() is not { Enabled: true } box) return;

        TargetBreak = target.FindBelow<Animator>(inactiveToo: true);
        soundsManager.instance?.playRandomSound(soundsManager.instance.breakSounds);
        TargetBreak?.Enabled = true;
        otherObj = target;
        box.Enabled = false;
        level.TargetDestroyedCounter++;
        level.ShowKickInfo(level.TargetDestroyedVFX);
        level.PointsCalculate();
        // Runs a second after the hit, and takes the count of broken targets as it stands then.
        After(GroupsAfter, () => NextTargetGroups(level));
        After(HideTargetAfter, () => target.Active = false);
    }

    /// <summary>The last two shooting levels bring on new groups of targets as the count rises.</summary>
    static void NextTargetGroups(GameManager_new level)
    {
        if (ChallengeRules.ModeID != ChallengeRules.Shooting) return;

        // Each number is the count of broken targets that brings on the next group. At level 8, a
        // count of 1 gives step 0 and swaps group 0 for group 1; a count of 4 gives step 1 and
        // swaps group 1 for group 2. Any other count gives -1 and changes nothing.
        int[] changes = ChallengeRules.Level switch { 8 => [1, 4], 9 => [3, 7], _ => [] };
        var step = Array.IndexOf(changes, level.TargetDestroyedCounter);
        if (step < 0 || ChallengeRules.Level >= level.shootingLevels.Length) return;

        var groups = level.shootingLevels[ChallengeRules.Level].Children;
        // A level with too few groups keeps its current one rather than hiding it with nothing to
        // follow.
        if (step + 1 >= groups.Count) return;

        groups[step].Active = false;
        groups[step + 1].Active = true;
    }

    void ShakeNet(SceneObject net)
    {
        NetMeshcloth = net.FindBelow<Cloth>(inactiveToo: true);
        if (NetMeshcloth is not { } cloth) return;

        cloth.Enabled = true;
        // Uses the local cloth, not the field, so a later hit on another net cannot change which
        // cloth this call stops.
        After(NetShakeSeconds, () => cloth.Enabled = false);
    }
}
