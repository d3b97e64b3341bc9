using Floodlight.Game.Shooting.Penalty.Goal;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Shooting.Penalty.Keeper;

/// <summary>Moves the keeper sideways: steps towards a wide shot, the flight of a dive beyond his reach, and the slide after it.</summary>
public sealed class GoalKeeperHorizontalFly : Component
{
    /// <summary>Metres of extra reach at the top of the control panel's slider.</summary>
    public const float LongestFlight = 4;

    /// <summary>The computer's keeper steps towards a ball that needs more than this share of his flight.</summary>
    const float SteppingShare = 0.3f;

    public static GoalKeeperHorizontalFly share { get; private set; } = null!;

    /// <summary>The share of the flight that is covered, over the dive.</summary>
    public required Curve _curve;

    /// <summary>Whether he still corrects his flight in the first half of a dive.</summary>
    public bool _superGoalKeeper;

    public float _postSaveMoveDuration = 1;

    /// <summary>Metres that a dive can travel beyond his reach.</summary>
    public float _deltaDistance = 1;

    float beginX, endX, _sign = 1;
    float _postSaveMoveSpeed, _postSaveMoveDurationDeltaTime;
    bool _isShoot, isSaving, justFinishSaving;

    /// <summary>Carries the extra reach as a share of <see cref="LongestFlight"/>.</summary>
    public static event Action<float> EventChangeFlyDistance = _ => { };

    public static event Action<bool> EventChangeIsAIControl = _ => { };

    public bool IsAIControl
    {
        get;
        set
        {
            field = value;
            GoalKeeperLevel.share.setLevel(value ? GoalKeeperLevel.share._previousLevel : GoalKeeperLevel.PlayerLevel);
            EventChangeIsAIControl(value);
        }
    }

    static GoalKeeper _goalKeeper => GoalKeeper.share;

    float X
    {
        get => Object.Position.X;
        set => Object.Position = Object.Position with { X = value };
    }

    public void setFlyDistance(float distance)
    {
        _deltaDistance = distance;
        EventChangeFlyDistance(distance / LongestFlight);
    }

    public void reset() => _isShoot = isSaving = justFinishSaving = false;

    public void eventShoot() => _isShoot = true;

    public void finishShoot(bool isGoal, Area area) => _isShoot = false;

    /// <summary>His own left, which is towards +x.</summary>
    public void MoveGKToLeft() => Move(-1);

    public void MoveGKToRight() => Move(1);

    protected override void OnCreated() => share = this;

    protected override void OnStarted()
    {
        setFlyDistance(0.5f);
        Shoot.EventShoot += eventShoot;
        GoalDetermine.EventFinishShoot += finishShoot;
        Run(HandToComputer());
    }

    protected override void OnFrame()
    {
        if (_isShoot) Fly();
        else if (IsAIControl && _goalKeeper._animator.Enabled) Move(0);

        if (justFinishSaving) Slide();
        if (!IsAIControl && _goalKeeper.IsOnHisFeet && Pointer.Touches.Count == 0) Move(0);
    }

    static void Move(int direction) => _goalKeeper._animator.SetInteger("move", direction);

    IEnumerable<Wait> HandToComputer()
    {
        yield return Wait.EndOfFrame;
        IsAIControl = true;
    }

    void Fly()
    {
        var state = _goalKeeper._animator.CurrentState();
        if (_goalKeeper.IsOnHisFeet)
        {
            calculateFlyingDistance();
        }
        else if (state.Name == "save")
        {
            if (_superGoalKeeper && state.NormalizedTime < 0.5f) calculateFlyingDistance();
            X = Scalar.Lerp(beginX, endX, _curve.Evaluate(state.NormalizedTime));
            (isSaving, justFinishSaving) = (true, false);
        }
        else if (isSaving)
        {
            (isSaving, justFinishSaving, _postSaveMoveDurationDeltaTime) = (false, true, 0);
        }
    }

    void Slide()
    {
        X += Time.Delta * _postSaveMoveSpeed * _sign;
        _postSaveMoveDurationDeltaTime += Time.Delta;
        if (_postSaveMoveDurationDeltaTime >= _postSaveMoveDuration) justFinishSaving = _isShoot = false;
    }

    void calculateFlyingDistance()
    {
        var aside = BallTarget.share.Object.Position.X - X;
        var near = _goalKeeper._direction == 0 ? GoalKeeperClone.share.nearDistanceRight : GoalKeeperClone.share.nearDistanceLeft;
        _sign = Scalar.Sign(aside);
        if (IsAIControl) Move(MathF.Abs(aside) > near + SteppingShare * _deltaDistance ? -(int)_sign : 0);

        var deltaX = MathF.Min(MathF.Abs(aside) - near, _deltaDistance);
        (beginX, endX, _postSaveMoveSpeed) = (X, X + deltaX * _sign, 2 * deltaX);
    }
}
