/*
 * Takes the ball through one turn. A reset puts it on a spot, shuts the controls and reopens them
 * a second later; the kicker's contact event then calls ShootBall, which waits the kick delay and
 * launches toward the pointer. The flag _isShoot allows one launch a turn: Launch sets it and
 * ShowControls clears it. Each launch outside training also updates the stored life and penalty
 * counts.
 */
using System.Numerics;
using Floodlight.Game.App.Sound;
using Floodlight.Game.Shooting.Challenge.Levels;
using Floodlight.Game.Shooting.Challenge.Replays;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Shooting.Challenge.Shot;

// Placing the ball for each turn, and the kick itself.
public sealed partial class Shoot_new
{
    const float RestingHeight = 0.16f, ControlsDelay = 1;

    /// <summary>
    /// The drawn distances are negated, so a range of 2 to 5 puts the ball between -5 and -2 on
    /// that axis.
    /// </summary>
    public override void reset() => reset(-Dice.Range(_distanceMinX, _distanceMaxX), -Dice.Range(_distanceMinZ, _distanceMaxZ));

    public override void reset(float x, float z)
    {
        // Only asks for the move; ResetPlayer puts the kicker on his point in its own frame step.
        ResetPlayer.instance.allowReset = true;
        Place(new Vector3(x, RestingHeight, z));
        sound = true; // each kick is heard once, not only the scene's first
        _isShooting = _canControlBall = false;
        ResetPlayer.instance.ChangePositionButton?.Active = true;
        if (Object.IsActiveInHierarchy) Run(ShowControls());

        // The first placing uses up FirstTime instead of calling lifesDown, since no kick has come
        // before it.
        if (FirstTime) FirstTime = false;
        else if (ChallengeRules.ModeID != ChallengeRules.Training) GameManager_new.Instance?.lifesDown();
    }

    IEnumerable<Wait> ShowControls()
    {
        yield return Wait.RealSeconds(ControlsDelay);
        var kicker = ResetPlayer.instance;
        kicker.ControlsCanvas?.Active = true;
        kicker.GoalMiss_HandlerObj?.Active = true;
        kicker.stoppedByGK = kicker.CollidedWithHurdle = false;
        // Cleared here and not in reset, so after a kick a second launch is refused until the
        // controls are back.
        _isShoot = false;
        _isShooting = _canControlBall = true;
    }

    /// <summary>Called by the kicker's run-up at the moment of contact.</summary>
    public void ShootBall()
    {
        // A contact event that arrives during a replay must not launch the ball or use up a life.
        if (PenaltyReplayManager.Instance?.IsReplaying == true) return;

        if (GameManager_new.Instance is { } level)
        {
            level.LifeCheckpoint?.Active = true;
            level.Goal?.Active = true;
            level.LifeCheck?.Active = false;
            level.LifeCheck1?.Active = false;
        }

        After(KickDelay, () =>
        {
            if (sound) soundsManager.instance?.playRandomSound(soundsManager.instance.kickSounds);
            sound = false;
            // The pointer is read after the delay, so the aim is where it is then and not at the
            // moment of contact.
            Launch(Pointer.Position);
        });
    }

    void Launch(Vector2 point)
    {
        if (_isShoot) return;
        // A ray that meets nothing within reach, or meets the ball itself, ends the attempt before
        // _isShoot is set, so no life is spent and the turn can still be kicked.
        if (!Cast.Ray(MainCamera.RayThrough(point), out var hit, LaunchReach, swipeLayers) || hit.Collider.Object.Tag == "Ball") return;

        _isShoot = true;
        var kicker = ResetPlayer.instance;
        kicker.ControlsCanvas?.Active = false;
        kicker.TutorialHand?.Active = false;
        kicker.Anim();
        if (ChallengeRules.ModeID != ChallengeRules.Training)
        {
            Prefs.SetInt(ChallengeKeys.Life, Prefs.GetInt(ChallengeKeys.Life) - 1);
            Prefs.SetInt(ChallengeKeys.PenaltyCount, Prefs.GetInt(ChallengeKeys.PenaltyCount) + 1);
        }

        kicker.ChangePositionButton?.Active = false;
        // Both heights are set to 0, so the hit point decides only the level direction, measured
        // in the frame of the ball's parent.
        var aside = Aside(_ballParent.DirectionToLocal((hit.Point with { Y = 0 }) - (Object.Position with { Y = 0 })));
        // The lift comes from the pointer's height on the screen, not from the hit point: at Y 400
        // a factorUp of 0.01 would give 4. Forward speed is the same for each aim.
        _ball.Velocity = _ballParent.DirectionToWorld(new Vector3(_zVelocity * aside, point.Y * factorUp, _zVelocity));
        _ball.AngularVelocity = _ballParent.DirectionToWorld(Vector3.Up * _zVelocity * aside);
        AnnounceShot();
    }

    /// <summary>The sideways share of the forward speed that heads for a point, given in the ball's frame; none for no point.</summary>
    public static float Aside(Vector3 toPoint)
    {
        var direction = toPoint.Normalized;
        if (direction == Vector3.Zero) return 0;

        // For a point ahead this equals X over Z: 1 aside and 2 forward give 0.5, so a forward
        // speed of 20 goes with 10 sideways. The clamp limits shots toward points far aside.
        return Scalar.Clamp(MathF.Tan(MathF.PI / 2 - MathF.Atan2(direction.Z, direction.X)), -WidestAim, WidestAim);
    }
}

/// <summary>The spots of one futsal penalty level, in metres aside of the goal's centre and from its line.</summary>
public sealed record CameraValuesPenalities(float minDistanceX, float maxDistanceX, float minDistanceZ, float maxDistanceZ);
