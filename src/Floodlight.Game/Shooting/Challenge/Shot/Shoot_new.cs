using System.Numerics;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Challenge.Keeper;
using Floodlight.Game.Shooting.Challenge.Replays;
using Floodlight.Game.Shooting.Penalty.Cameras;
using Floodlight.Game.Shooting.Penalty.Goal;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Controls;

namespace Floodlight.Game.Shooting.Challenge.Shot;

/// <summary>
/// The ball of the challenge modes: a swipe from anywhere to a point ahead sets the kicker running, and at the kick the ball
/// leaves at the turn's forward speed, aimed at the point where the finger was let go, rising the higher it was let go.
/// </summary>
public sealed partial class Shoot_new : Shoot
{
    const float MaxFrameSeconds = 0.2f, PhysicsStepSeconds = 0.02f;


    /// <summary>Metres: the launch ray's reach.</summary>
    const float LaunchReach = 100;

    const float KickDelay = 0.1f;

    /// <summary>The sideways share of the forward speed is kept within this, so that no aim sends the ball off at any pace.</summary>
    const float WidestAim = 10;

    public static new Shoot_new share { get; private set; } = null!;

    /// <summary>Metres aside of the goal's centre, and from its line, where a random turn may put the ball.</summary>
    public float _distanceMinX = -25, _distanceMaxX = 25, _distanceMaxZ = 35;

    /// <summary>Upward speed per screen height, in metres a second, at a sensitivity of 1.</summary>
    public float factorUpConstant = 16.320002f;

    /// <summary>Metres that the finger's world point must travel for a swipe to count.</summary>
    public float leastSwipe = 12;

    public float UPmultiplier = 0.5f, Horizontalmultiplier = 0.5f;
    public Slider? upMultiplierSlider, HorizontalMultiplierSlider;

    /// <summary>What the swipe's rays see: the ground and a wall behind the goal, so that the net or the keeper never shortens a swipe.</summary>
    public LayerMask? swipeLayers;

    /// <summary>The spots of each futsal penalty level.</summary>
    public CameraValuesPenalities[] FutsalPenalityModeCamValues = [];

    public bool FirstTime = true, sound = true;

    /// <summary>Kicks that the keeper stopped or that left the zone.</summary>
    public int currentMissedGoals;

    public bool _isShoot, _inDrag;
    public Vector3 startClickPosition, mousePosition;

    float factorUp;

    public float _zVelocity => _zVelocityForAIHit;
    public Animator playerAnimator => ResetPlayer.instance.Player.Get<Animator>();

    protected override float FarthestSpot => _distanceMaxZ;

    public float BallPositionX => _ballPostitionX;
    public float BallPositionZ => _ballPostitionZ;

    public void enableTouch() => _enableTouch = true;

    public void disableTouch() => After(0, () => _enableTouch = _inDrag = false);

    public void EnableDrag() => _inDrag = true;

    public void DisableDrag() => _inDrag = false;

    protected override void OnCreated()
    {
        base.OnCreated();
        share = this;
        if (upMultiplierSlider != null) upMultiplierSlider.Value = Prefs.GetFloat(PrefKeys.SwipeUp, 1);
        if (HorizontalMultiplierSlider != null) HorizontalMultiplierSlider.Value = Prefs.GetFloat(PrefKeys.SwipeAcross, 1);
        (_isShooting, _enableTouch) = (true, false);
        SetRanges();
    }

    protected override void OnStarted()
    {
        MainCamera = CameraManager.share!._cameraMainComponent;
        (Time.MaxDelta, Time.PhysicsStep) = (MaxFrameSeconds, PhysicsStepSeconds);
        CopySensitivity();
        reset();
        CameraManager.share?.reset();
        GoalKeeper_new.share?.reset();
        GoalDetermine.EventFinishShoot += goalEvent;
    }

    protected override void OnDestroyed() => GoalDetermine.EventFinishShoot -= goalEvent;

    void SetRanges()
    {
        if (!ChallengeRules.IsFutsal) (_distanceMinX, _distanceMaxX, _distanceMaxZ) = (-15, 15, 30);
        else if (ChallengeRules.ModeID == ChallengeRules.Penalty && FutsalPenalityModeCamValues.Length > 0)
        {
            var spots = FutsalPenalityModeCamValues[Math.Min(ChallengeRules.Level, FutsalPenalityModeCamValues.Length - 1)];
            (_distanceMinX, _distanceMaxX, _distanceMinZ, _distanceMaxZ) =
                (spots.minDistanceX, spots.maxDistanceX, spots.minDistanceZ, spots.maxDistanceZ);
        }
        else (_distanceMinX, _distanceMaxX, _distanceMaxZ) = (-10, 10, 30);
    }

    protected override void OnFrame()
    {
        if (!_isShooting) return;

        if (_enableTouch && !_isInTutorial) ReadSwipe();
        if (!_isShoot) return;

        var forward = _ballParent.DirectionToLocal(_ball.Velocity) with { Z = _zVelocity };
        _ball.Velocity = _ballParent.DirectionToWorld(forward);
    }

    void ReadSwipe()
    {
        if (Pointer.Pressed && !Pointer.OverUi && Cast.Ray(MainCamera.RayThrough(Pointer.Position), out var press, layers: swipeLayers))
        {
            (startClickPosition, _inDrag) = (press.Point, true);
            ballController.ResetDrawLine();
        }

        if (!_inDrag) return;

        if (Pointer.Held) ballController.DrawLine();
        if (Pointer.Held || !Cast.Ray(MainCamera.RayThrough(Pointer.Position), out var release, layers: swipeLayers)) return;

        ballController.ResetDrawLine();
        _inDrag = false;
        if (Vector3.Distance(release.Point, startClickPosition) < leastSwipe) return;

        playerAnimator.SetBool("ToShoot", true);
        mousePosition = release.Point;
        _enableTouch = false;
        PenaltyReplayManager.Instance?.StartRecording();
    }

    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();
        CopySensitivity();
    }

    void CopySensitivity()
    {
        UPmultiplier = upMultiplierSlider?.Value ?? Prefs.GetFloat(PrefKeys.SwipeUp, 1);
        Horizontalmultiplier = HorizontalMultiplierSlider?.Value ?? Prefs.GetFloat(PrefKeys.SwipeAcross, 1);
        Prefs.SetFloat(PrefKeys.SwipeUp, UPmultiplier);
        Prefs.SetFloat(PrefKeys.SwipeAcross, Horizontalmultiplier);
        factorUp = factorUpConstant / Screen.Height * UPmultiplier;
    }
}
