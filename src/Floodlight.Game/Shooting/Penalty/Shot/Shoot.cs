using System.Numerics;
using Floodlight.Game.Shooting.Penalty.Cameras;
using Floodlight.Game.Shooting.Penalty.Goal;
using Floodlight.Game.Shooting.Penalty.Keeper;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Shooting.Penalty.Shot;

/// <summary>The ball's controller: it places the ball, follows the finger and reacts to what the ball hits.</summary>
public partial class Shoot : Component, IContactBegan
{
    const float ShadowHeight = 0.015f;
    const float MaxFrameSeconds = 0.2f, PhysicsStepSeconds = 0.008f;

    public static Shoot share { get; private set; } = null!;

    public required Body _ball;
    public required SceneObject _ballTarget, _ballShadow;
    public required TrailRenderer _effect;
    public required BallController ballController;

    /// <summary>A swipe counts only if it starts on this layer.</summary>
    public LayerMask ballCheckLayerMask;

    /// <summary>Metres before the goal line within which a path has no way-points but its last.</summary>
    public float _ballControlLimit;

    public bool _enableTouch = true, _isInTutorial;

    float screenHeight;

    /// <summary>A shot was taken, by either side.</summary>
    public static event Action EventShoot = () => { };

    public static event Action<float> EventChangeBallLimit = _ => { };
    public static event Action<Collision> EventOnCollisionEnter = _ => { };

    /// <summary>The kick is live: the ball was placed, and nothing has blocked or ended it.</summary>
    public bool _isShooting { get; protected set; } = true;

    public bool _canControlBall { get; protected set; }
    public Vector3 ballVelocity { get; private set; }

    protected Vector2 beginPos { get; private set; }
    protected Camera MainCamera { get; set; } = null!;

    /// <summary>Stands on the goal's centre, turned so that its z axis runs from the ball's spot to the goal.</summary>
    protected SceneObject _ballParent => Object.Parent!;

    public virtual void goalEvent(bool isGoal, Area area) => _isShooting = _canControlBall = false;

    public void OnContactBegan(Collision collision)
    {
        var tag = collision.Object.Tag;
        if (tag is "Player" or "Wall") GoalDetermine.share.PlayGoalMissOrStopEvent(false);
        if (tag is "Player" or "Wall" or "Obstacle" or "Net")
        {
            _isShooting = false;
            ShootAI.shareAI?.SetIsStartMoving(false);
            if (tag == "Net") _ball.Velocity /= 3;
        }

        EventOnCollisionEnter(collision);
    }

    protected static void AnnounceShot() => EventShoot();

    protected override void OnCreated() => share = this;

    protected override void OnStarted()
    {
        MainCamera = CameraManager.share!._cameraMainComponent;
        (Time.MaxDelta, Time.PhysicsStep) = (MaxFrameSeconds, PhysicsStepSeconds);
        screenHeight = Screen.Height;
        EventChangeBallLimit(_ballControlLimit);
        GoalKeeper.share.reset();
        GoalDetermine.EventFinishShoot += goalEvent;
    }

    protected override void OnPhysicsStep()
    {
        ballVelocity = _ball.Velocity;
        _ballShadow.Position = Object.Position with { Y = ShadowHeight };
    }

    protected override void OnFrame()
    {
        if (!_isShooting || !_enableTouch || _isInTutorial || !PenaltyManager.instance.IsShootingState()) return;

        if (Pointer.Pressed)
        {
            beginPos = Pointer.Position;
            ballController.shouldDrawLine = !Pointer.OverUi && Cast.Ray(MainCamera.RayThrough(beginPos), out _, layers: ballCheckLayerMask);
        }

        if (!ballController.shouldDrawLine) return;

        if (Pointer.Held) ballController.DrawLine();
        if (Pointer.Released) ballController.ResetDrawLine();
    }

    protected override void OnAfterFrame()
    {
        if (Screen.Height == screenHeight) return;

        screenHeight = Screen.Height;
        CameraManager.share?.reset();
    }
}
