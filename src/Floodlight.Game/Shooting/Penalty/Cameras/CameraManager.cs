using System.Numerics;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Shooting.Penalty.Cameras;

/// <summary>Stands the cameras behind the ball and behind the goal for each kick, and sends the first after the shot.</summary>
public sealed class CameraManager : Component
{
    const float Pitch = 6, BackCameraDistance = 8.1f;
    const float ChaseDelay = 0.9f, ChaseSeconds = 3;

    public static CameraManager? share { get; private set; }

    public SceneObject _cameraMain = null!;
    public SceneObject? _cameraBack;

    /// <summary>Their field of view follows the window's shape.</summary>
    public required Camera[] _camerasMain;

    public int _FOVportrait = 40, _FOVlandscape = 30;
    public float yBackCamera = 1, cameraMainDistanceToBall = -5, cameraMainY = 1.7f;

    /// <summary>Where the chase leads: this share of the way from the goal to the ball, at this height.</summary>
    public float testXZ = 0.8f, testY = 5;

    Tween? _tweenCamera;

    /// <summary>Where the shot camera stood for the last kick.</summary>
    (Vector3 Position, Quaternion Rotation) kickView;

    public static event Action EventReset = () => { };

    public Camera _cameraMainComponent => _cameraMain.Get<Camera>();
    public bool isPortrait => Screen.Height > Screen.Width;
    public bool _isCameraMoving => _tweenCamera != null;

    static SceneObject Ball => Shoot.share.Object;

    public void reset()
    {
        _tweenCamera?.Pause();
        _tweenCamera = null;
        FitFieldOfView();

        var ball = Ball.Position;
        var toGoal = (-ball.Flat).Normalized;
        _cameraMain.Position = (ball + toGoal * cameraMainDistanceToBall) with { Y = cameraMainY };
        _cameraMain.EulerAngles = new Vector3(Pitch, MathF.Atan2(toGoal.X, toGoal.Z) * Scalar.ToDegrees, 0);
        _cameraBack?.Position = (toGoal * BackCameraDistance) with { Y = yBackCamera };
        _cameraBack?.LookAt(ball);
        kickView = (_cameraMain.Position, _cameraMain.Rotation);
        Watch(null);
        EventReset();
    }

    /// <summary>Stands the shot camera back where the last kick was taken from, over the goal, for a screen that closes a level.</summary>
    public void ReturnToKickView()
    {
        _tweenCamera?.Pause();
        _tweenCamera = null;
        Watch(null);
        (_cameraMain.Position, _cameraMain.Rotation) = kickView;
    }

    public void eventShoot() => After(ChaseDelay, MoveCameraWhenShoot);

    public void MoveCameraWhenShoot()
    {
        if (_isCameraMoving) return;

        Watch(Ball);
        _tweenCamera = _cameraMain.TweenPosition((Ball.Position * testXZ) with { Y = testY }, ChaseSeconds, Ease.Linear);
    }

    protected override void OnCreated()
    {
        share = this;
        if (_cameraMain.Exists) return;

        Log.Error("The shot camera is not assigned; the main camera is taken.");
        _cameraMain = Scene.FindTagged(Camera.MainTag)!;
    }

    protected override void OnEnabled() => LevelManager.instance?.OnLevelStart += ResetForKick;

    protected override void OnDisabled() => LevelManager.instance?.OnLevelStart -= ResetForKick;

    protected override void OnStarted()
    {
        FitFieldOfView();
        Shoot.EventShoot += eventShoot;
    }

    void ResetForKick(object? sender, EventArgs e) => reset();

    void FitFieldOfView()
    {
        foreach (var camera in _camerasMain.Where(camera => !camera.Orthographic))
            camera.FieldOfView = isPortrait ? _FOVportrait : _FOVlandscape;
    }

    void Watch(SceneObject? target)
    {
        if (_cameraMain.Find<SmoothLookAt>() is { } lookAt) lookAt.target = target;
        else Log.Warning("The shot camera has no SmoothLookAt.");
    }
}
