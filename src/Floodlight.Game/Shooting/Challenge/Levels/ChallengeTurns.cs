using System.Numerics;
using Floodlight.Game.App.Sound;
using Floodlight.Game.Shooting.Challenge.Keeper;
using Floodlight.Game.Shooting.Challenge.Shot;
using Floodlight.Game.Shooting.Penalty.Cameras;
using Floodlight.Game.Shooting.Penalty.Goal;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Shooting.Challenge.Levels;

/// <summary>
/// Turns each outcome into the next kick: it counts a goal once in the penalty levels, readies the kicker, keeper and cameras,
/// and puts the ball on the level's next spot. A swipe whose kick never leaves, or a kick that nothing judges, still ends.
/// </summary>
public sealed class ChallengeTurns : Component
{
    /// <summary>Seconds from an outcome to the next turn.</summary>
    const float NextTurnAfter = 1.6f;

    /// <summary>Seconds after which a run-up that launched nothing, or a flight that nothing judged, gives way to a new turn.</summary>
    const float RunUpLimit = 3, FlightLimit = 10;

    public static ChallengeTurns? instance { get; private set; }

    /// <summary>Where the ball stands for each kick in turn, in metres aside of the goal and from its line; none: anywhere.</summary>
    public Vector2[] spots = [];

    int turn;
    float sinceSwipe, sinceShot;
    bool judged;

    static Shoot_new Shot => Shoot_new.share;
    static Animator Kicker => ResetPlayer.instance.Player.Get<Animator>();

    public void NewTurn()
    {
        CancelCalls(NewTurn);
        if (GameManager_new.Instance is { IsDecided: true }) return;

        (sinceSwipe, sinceShot, judged) = (0, 0, false);
        GoalDetermine.share.reset();
        ReadyKicker();
        if (spots.Length == 0) Shot.reset();
        else
        {
            var spot = spots[turn++ % spots.Length];
            Shot.reset(spot.X, spot.Y);
        }

        CameraManager.share?.reset();
        GoalKeeper_new.share?.reset();
        Shot.enableTouch();
    }

    /// <summary>The auto-shot is judged like a kick.</summary>
    public void ArmAutoShot()
    {
        if (Shot._isShoot || judged) return;

        GoalDetermine.share.eventShoot();
        BallTarget.share.event_shoot();
        GoalKeeper_new.share?.eventShootBegin();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStarted()
    {
        GoalDetermine.EventFinishShoot += Judged;
        After(0, NewTurn);
    }

    protected override void OnDestroyed() => GoalDetermine.EventFinishShoot -= Judged;

    protected override void OnFrame()
    {
        if (judged || GameManager_new.Instance is { IsDecided: true }) return;

        if (Shot._isShoot) sinceShot += Time.Delta;
        else if (Kicker.GetBool("ToShoot")) sinceSwipe += Time.Delta;
        if (sinceSwipe > RunUpLimit || sinceShot > FlightLimit) Judged(false, Area.None);
    }

    void Judged(bool isGoal, Area area)
    {
        if (judged) return;

        judged = true;
        Shot.disableTouch();
        if (isGoal && ChallengeRules.ModeID == ChallengeRules.Penalty && GameManager_new.Instance is { } level)
        {
            // A goal is heard as it is counted, as the green area's is in training.
            soundsManager.instance?.playRandomSound(soundsManager.instance.goalSounds);
            level.ShowKickInfo(level.GoalSuccessVFX);
            level.PointsCalculate();
        }

        After(NextTurnAfter, NewTurn);
    }

    void ReadyKicker()
    {
        var kicker = ResetPlayer.instance;
        kicker.Player.Active = true;
        Kicker.Enabled = true;
        Kicker.SetBool("ToShoot", false);
        Kicker.Play(ReadyState, 0);
        kicker.ManuallyResetPlayer();
    }

    /// <summary>The kicker's state where he waits for the swipe.</summary>
    public const string ReadyState = "Ready";
}
