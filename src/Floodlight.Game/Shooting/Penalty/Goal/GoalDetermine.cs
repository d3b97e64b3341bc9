/*
 * The shot event arms the check through eventShoot, and OnFrame then follows the ball until Score
 * or Miss disarms it and raises EventFinishShoot. A second flag, isGoalMissOrSuccess, limits the
 * early announcements: a post hit or a ball past the line may announce a miss before the result is
 * known. Only reset clears that flag, so it has to run between kicks for OnGoalSuccess and
 * OnGoalMissOrStopped to be raised again.
 */
using System.Numerics;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Shooting.Penalty.Goal;

/// <summary>Watches each shot and gives it exactly one result: a goal, out of play, stalled, or drifting wide.</summary>
public sealed partial class GoalDetermine : Component
{
    const float OutSeconds = 1, StalledSeconds = 2, DriftingSeconds = 1;

    /// <summary>Squared speeds, and how far from the middle a ball at each still counts as in play.</summary>
    const float Fast = 2, Slow = 0.3f, FastLimit = 10, SlowLimit = 4;

    public static GoalDetermine share { get; private set; } = null!;

    /// <summary>The goal's box: its sides, its top, the goal line and its back.</summary>
    public required SceneObject _pointLeft, _pointRight, _pointUp, _pointDown, _pointBack;

    public required SceneObject _poleLeft, _poleRight;

    /// <summary>Shown after the player's own kicks.</summary>
    public SceneObject? goalEffect, missEffect;

    /// <summary>
    /// _goalCheck is true while a kick is being judged; isGoalMissOrSuccess is true once its
    /// outcome has been announced.
    /// </summary>
    bool _goalCheck, isGoalMissOrSuccess;
    Area _poleArea = Area.None;
    Vector3 _contactPointWithPole, _posPrev, _posCur;
    /// <summary>
    /// Seconds spent past the line outside the goal, without forward progress, and drifting wide,
    /// in that order.
    /// </summary>
    float _count1, _count2, _count3;

    public static event GoalEvent EventFinishShoot = (_, _) => { };

    public event EventHandler? OnAnyGoal;

    /// <summary>A clean goal: one that touched neither post nor keeper.</summary>
    public event EventHandler? OnGoalSuccess;

    public event EventHandler<OnGoalMissOrStopped_EventArgs>? OnGoalMissOrStopped;
    public event EventHandler? OnPoleHit;

    static Body _ball => Shoot.share._ball;
    static bool IsPlayerTurn => PenaltyManager.instance?.IsPlayerTurn() == true;

    public void eventShoot()
    {
        (_goalCheck, _poleArea) = (true, Area.None);
        _count1 = _count2 = _count3 = 0;
        _posPrev = _posCur = _ball.Object.Position;
    }

    public void reset() => isGoalMissOrSuccess = _goalCheck = false;

    public void PenaltyManager_OnResetState(object? sender, EventArgs e) => reset();

    /// <summary>Raises its event at most once a kick.</summary>
    public void PlayGoalMissOrStopEvent(bool isInstant)
    {
        if (!isGoalMissOrSuccess) OnGoalMissOrStopped?.Invoke(this, new(isInstant));
        isGoalMissOrSuccess = true;
    }

    public void hitPole(Area poleArea, Vector3 contactPoint)
    {
        if (!_goalCheck) return;

        (_poleArea, _contactPointWithPole) = (poleArea, contactPoint);
        // This must precede the announcement below, which sets the flag tested here.
        if (!isGoalMissOrSuccess) OnPoleHit?.Invoke(this, EventArgs.Empty);
        PlayGoalMissOrStopEvent(false);
    }

    protected override void OnCreated()
    {
        share = this;
        _prefabGoalSuccess.Active = false;
    }

    protected override void OnStarted()
    {
        Shoot.EventShoot += eventShoot;
        PenaltyManager.instance?.OnResetState += PenaltyManager_OnResetState;
    }

    protected override void OnFrame()
    {
        if (!_goalCheck) return;

        (_posPrev, _posCur) = (_posCur, _ball.Object.Position);
        if (_posCur.Z >= _pointDown.Position.Z)
        {
            if (IsInGoal(_posCur)) Score();
            else WatchOut();
        }
        else if (_posCur.Z <= _posPrev.Z)
        {
            // One frame of forward progress clears this count, so only an unbroken stall of over
            // two seconds is a miss.
            if ((_count2 += Time.Delta) > StalledSeconds) Miss();
        }
        else
        {
            (_count2, _count3) = (0, IsDriftingWide() ? _count3 + Time.Delta : 0);
            if (_count3 > DriftingSeconds) Miss();
        }
    }

    /// <summary>
    /// The front of the box is not tested here: the caller has already found the ball at or past
    /// the goal line.
    /// </summary>
    bool IsInGoal(Vector3 ball) => ball.Z <= _pointBack.Position.Z
        && ball.X > _pointLeft.Position.X && ball.X < _pointRight.Position.X && ball.Y > 0 && ball.Y < _pointUp.Position.Y;

    bool IsDriftingWide()
    {
        var (pace, aside) = (_ball.Velocity.LengthSquared(), MathF.Abs(_posCur.X));
        var comesBack = aside <= MathF.Abs(_posPrev.X) && pace >= Slow;
        // At a squared speed of 1 the limit is 4 m, so a ball at x = 5 drifts wide unless it is no
        // farther out than last frame. Below 0.3 the limit is 0 and coming back no longer helps.
        return aside > (pace >= Fast ? FastLimit : pace >= Slow ? SlowLimit : 0) && !comesBack;
    }

    void WatchOut()
    {
        // The miss is announced on the first frame outside, but the result waits over a second. A
        // ball that enters the box meanwhile still scores, without OnGoalSuccess.
        PlayGoalMissOrStopEvent(false);
        if ((_count1 += Time.Delta) <= OutSeconds) return;

        if (IsPlayerTurn) missEffect?.Active = true;
        Miss();
    }

    void Miss()
    {
        // Cleared before the events, so that a handler which starts the next kick does not have
        // its check switched off afterwards.
        _goalCheck = false;

        // A ball that stalls untouched has not been announced yet, and the score line must show its miss too.
        PlayGoalMissOrStopEvent(false);
        EventFinishShoot(false, Area.None);
    }

    void Score()
    {
        _goalCheck = false;
        // A goal off a post or the bar is reported as CornerLeft whichever one was hit, with the
        // icon at the contact point.
        var (area, place) = _poleArea == Area.None ? (AreaOf(_posCur), _posCur) : (Area.CornerLeft, _contactPointWithPole);
        ShowIcon(area, place);
        if (IsPlayerTurn) goalEffect?.Active = true;

        EventFinishShoot(true, area);
        OnAnyGoal?.Invoke(this, EventArgs.Empty);
        if (isGoalMissOrSuccess) return;

        isGoalMissOrSuccess = true;
        OnGoalSuccess?.Invoke(this, EventArgs.Empty);
    }

    public readonly record struct OnGoalMissOrStopped_EventArgs(bool doInstantShow);
}
