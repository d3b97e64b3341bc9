using System.Numerics;
using Floodlight.Game.Shooting.Penalty.Goal;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Penalty.Keeper;

/// <summary>A keeper who narrows the angle, watches where the shot is heading, and dives in time to meet it.</summary>
public abstract class DivingKeeper : Component, IContactBegan, IHearsIk
{
    /// <summary>Metres from the keeper, and above the ground, between which a dive goes from its least to its most.</summary>
    public float _minDistance = 0.4f, _maxDistance = 2.4f, _minHeight = 0.3f, _maxHeight = 1.8f;

    /// <summary>How firmly the hands reach for the ball: over the dive, and over the metres that the ball has still to go.</summary>
    public required Curve orvexFreeHitWeight, distanceWeight;

    public float _weight = 1;

    /// <summary>A late dive starts part-way through: this share of it for each second missed.</summary>
    public float _predictFactor = 2;

    /// <summary>Below 1 the keeper dives late.</summary>
    public float _delayFactor = 1;

    public float _goalKeeperZ = -0.5f;
    public bool isEvaluateTarget = true;

    /// <summary>1 until the ball touches the keeper or a post, then 0.</summary>
    public int _isTouchedTheBall = 1;

    const float CentreShare = 0.1f, HighestReach = 2.5f;

    bool updateParams = true, _updateDirection;
    bool _isJumped, _isShootEnd = true;

    public Animator _animator => field ??= Object.Get<Animator>();

    /// <summary>From 0 to 1: how far the target is, how high, and whether it lies towards -x (0) or +x (1).</summary>
    public float _distance { get; private set; }

    public float _height { get; private set; }
    public float _direction { get; private set; }

    public bool IsOnHisFeet => _animator.CurrentState().Name is "idle" or "move left" or "move right";
    public bool IsDiving => _animator.CurrentState().Name is "save" or "save center";

    protected abstract Body _ball { get; }

    static Animator _animatorSave => GoalKeeperClone.share.Animator;
    static Vector3 Target => BallTarget.share.Object.Position;

    float hitWeight => IsDiving && Target.Y < HighestReach
        ? orvexFreeHitWeight.Evaluate(_animator.CurrentState().NormalizedTime) * _isTouchedTheBall
            * distanceWeight.Evaluate(MathF.Abs(Target.Z - _ball.Object.Position.Z))
        : 0;

    public void reset()
    {
        (_isJumped, _isTouchedTheBall) = (true, 1);
        _animator.Play("idle", 0);
        placeGK();
    }

    public void onAnimEnd_Idle() => reset();

    public void eventShootBegin() => _isShootEnd = _isJumped = false;

    public void eventShootFinish(bool isGoal, Area area) => _isShootEnd = true;

    /// <summary>On the bisector of the angle under which the ball sees the posts.</summary>
    public void placeGK()
    {
        var goal = GoalDetermine.share;
        var (ball, left, right) = (_ball.Object.Position.Flat, goal._poleLeft.Position.Flat, goal._poleRight.Position.Flat);
        var ratio = Vector3.Distance(right, ball) / Vector3.Distance(left, ball);
        var onLine = (right + ratio * left) / (1 + ratio);
        Object.Position = Vector3.Lerp(ball, onLine, Scalar.InverseLerp(ball.Z, onLine.Z, _goalKeeperZ));
    }

    public void OnAnimatorIk()
    {
        var pull = _weight * hitWeight * 2;
        _animator.Ik.Reach(Limb.LeftHand, Target, pull * _direction);
        _animator.Ik.Reach(Limb.RightHand, Target, pull * (1 - _direction));
    }

    public void OnContactBegan(Collision collision)
    {
        if (collision.Object.Tag != "Ball") return;

        _isTouchedTheBall = 0;
        if (!_isShootEnd) AnnounceTouch();
    }

    /// <summary>The ball touched the keeper during a live kick.</summary>
    protected abstract void AnnounceTouch();

    protected override void OnStarted() => GoalDetermine.EventFinishShoot += eventShootFinish;

    protected override void OnFrame() => (_updateDirection, updateParams) = (IsOnHisFeet, IsOnHisFeet || IsDiving);

    protected override void OnPhysicsStep()
    {
        if (_isShootEnd) return;

        if (isEvaluateTarget) EvaluateTarget();
        if (updateParams && _ball.Object.Position.Z < 0 && _animator.Enabled)
        {
            Feed(_animator);
            Feed(_animatorSave);
        }

        if (!_isJumped) DiveIfDue();
    }

    void EvaluateTarget()
    {
        var aside = Target.X - Object.Position.X;
        _distance = Scalar.InverseLerp(_minDistance, _maxDistance, MathF.Abs(aside));
        _direction = Scalar.InverseLerp(-_minDistance, _minDistance, aside);
        _height = Scalar.InverseLerp(_minHeight, _maxHeight, Target.Y);
    }

    void Feed(Animator animator)
    {
        if (_updateDirection) animator.SetFloat("direction", _direction);
        animator.SetFloat("distance", _distance);
        if (_isTouchedTheBall == 1) animator.SetFloat("height", _height);
    }

    void DiveIfDue()
    {
        var (_jumpDuration, _speedBall) = (_animatorSave.CurrentState().Length * _delayFactor, _ball.Velocity.Z);
        if (_speedBall <= 0) return;

        var _timeLeftForBallToReachEndPoint = (Target.Z - _ball.Object.Position.Z) / _speedBall;
        if (_timeLeftForBallToReachEndPoint < 0 || _timeLeftForBallToReachEndPoint > _jumpDuration) return;

        _isJumped = true;
        var _startTime = (_jumpDuration - _timeLeftForBallToReachEndPoint) * _predictFactor;
        _animator.Play(_distance < CentreShare ? "save center" : "save", _startTime);
    }
}
