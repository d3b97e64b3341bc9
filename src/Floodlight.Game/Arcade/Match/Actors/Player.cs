/*
 * Drives an outfield footballer through a state machine. OnFrame updates his stamina and has
 * StepState run the one step for his state, and steps, contacts and the ball's events change that
 * state through SetState. OnAfterFrame then restores his capsule, shifts his home spot and draws
 * his bars. OnCreated must come before the rest, since it records the capsule height that is later
 * halved and restored. When the match ends, OnFrame stops stepping the states and only shows the
 * winners' pose.
 */
using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Timing;
using static Floodlight.Game.Arcade.Match.MatchController;

namespace Floodlight.Game.Arcade.Match.Actors;

/// <summary>An outfield footballer of either side. The ball decides who is steered and who gives chase.</summary>
public sealed partial class Player : Runner
{
    const float LeastStamina = 0.3f, RestingEffort = 0.1f, StaminaRecovery = 0.09f;

    /// <summary>Below these levels of stamina he runs, and stands, as a tired man.</summary>
    const float TiredRunStamina = 0.5f, TiredStamina = 0.6f;

    /// <summary>Degrees a second at which a receiver turns to meet the ball.</summary>
    const float ReceiverTurnRate = 180;

    public enum Player_State
    {
        PREPARE_TO_KICK_OFF, KICK_OFFER, RESTING, GO_ORIGIN, CONTROLLING, PASSING, SHOOTING, MOVE_AUTOMATIC, ONE_STEP_BACK, STOLE_BALL,
        OPONENT_ATTACK, PICK_BALL, CHANGE_DIRECTION, SAQUE_BANDA, SAQUE_CORNER, TACKLE, WAITING_FOR_PASS, CELEBRATION, SAD,
    }

    public enum TypePlayer { DEFENDER, MIDDLER, ATTACKER }

    public Player_State state, prevState;
    public TypePlayer type;
    public float Speed = 1, stamina = 1;
    public float timeToBeSelectable = 1;

    /// <summary>He can be neither chosen nor given the ball: he has only just played it.</summary>
    public bool temporallyUnselectable;
    /// <summary>
    /// The first wait lasts 1.5 seconds; once it has run out, the countdown is refilled to 10.
    /// </summary>
    public float timeToFinishWaitForPass = 1.5f, periodTimeToFinishWaitForPass = 10;
    public float originalCapsuleHeight;

    protected override float TurnRate => 15;

    public Player_State GetState() => state;

    /// <summary>
    /// Only one earlier state is kept, and OnContactStays returns a receiver to it when the pass
    /// arrives.
    /// </summary>
    public void SetState(Player_State next) => (prevState, state) = (state, next);

    public void React(bool happy)
    {
        Play(Clips.Rest);
        SetState(happy ? Player_State.CELEBRATION : Player_State.SAD);
    }

    /// <summary>Lifts his capsule clear of the ball at his feet.</summary>
    public void MakeRoomForBall() => Capsule.Height = originalCapsuleHeight / 2;

    protected override void OnCreated()
    {
        base.OnCreated();
        Animation.Stop();
        StopDust();
        originalCapsuleHeight = Capsule.Height;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        (speedOfOponent, speedOfOponentAttack) = coreGame.difficulty switch
        {
            LevelOfDifficulty.EASY => (2, 2),
            LevelOfDifficulty.MEDIUM => (4.5f, 5),
            _ => (5.5f, 6),
        };
        SetRandomDistanceToShoot();
        goalKeeperOponent = coreGame.GoalKeeper_Opponent?.Get<GoalKeeper>();
        initialPosition = originalPosition = Object.Position;
        SetUpKicks();
        Play(Clips.Rest);
    }

    protected override void OnFrame()
    {
        if (coreGame.end)
        {
            var lead = coreGame.score_local - coreGame.score_visiting;
            // After a draw neither side gets the winners' pose.
            if (IsOnUserSide ? lead > 0 : lead < 0) Show(Clips.Win);
            return;
        }

        EaseOff();
        // Only a man almost at rest recovers here, and going from the least stamina, 0.3, to full
        // takes about 7.8 seconds.
        if (currentAcceleration < RestingEffort) stamina += StaminaRecovery * Time.Delta;
        // Stride multiplies speed by stamina, so the lower limit keeps an exhausted man moving,
        // and the upper one stops rest from making him faster than normal.
        stamina = Scalar.Clamp(stamina, LeastStamina, 1);

        // Each counted frame sets the flag afresh from the countdown, so he is free once that
        // falls below zero. When StepState answers false, both stay as they are.
        if (StepState()) temporallyUnselectable = (timeToBeSelectable -= Time.Delta) >= 0;
    }

    protected override void OnAfterFrame()
    {
        // This comes before ShiftHomeSpot, which then places each of the user's men 5 metres ahead
        // of a team-mate with the ball, along the pitch.
        if (IsOnUserSide) type = TypePlayer.ATTACKER;
        // The height halved by MakeRoomForBall lasts only while he has the ball.
        if (!HasBall) RestoreCapsule();
        ShiftHomeSpot();
        if (state != Player_State.STOLE_BALL && Object.ToLocal(BallPosition).Z > 1) WatchBall();
        StayUpright();
        DrawBars();
    }

    /// <returns>Whether this frame counts towards his being selectable again; not so while he holds a pose.</returns>
    bool StepState()
    {
        switch (state)
        {
            case Player_State.PREPARE_TO_KICK_OFF: FaceBall(); break;
            case Player_State.RESTING: FaceBall(); Idle(); break;
            // A computer's man in CONTROLLING matches no case: he takes no step, but the frame
            // still counts towards his being selectable.
            case Player_State.CONTROLLING when IsOnUserSide: FollowInput(); break;
            case Player_State.PASSING: FinishPass(); break;
            case Player_State.SHOOTING: FinishShot(); break;
            case Player_State.TACKLE: Slide(); break;
            case Player_State.MOVE_AUTOMATIC: KeepPosition(); break;
            case Player_State.OPONENT_ATTACK: Attack(); break;
            case Player_State.STOLE_BALL: return Chase();
            case Player_State.WAITING_FOR_PASS: WaitForPass(); return false;
            case Player_State.CELEBRATION: Show(Clips.Win); return false;
            case Player_State.SAD: Show(Clips.Lose); return false;
        }

        return true;
    }

    void WaitForPass()
    {
        // If the pass never reaches him he gives up and goes back to keeping position, though he
        // still turns to the ball in this frame.
        if ((timeToFinishWaitForPass -= Time.Delta) < 0)
        {
            SetState(Player_State.MOVE_AUTOMATIC);
            timeToFinishWaitForPass = periodTimeToFinishWaitForPass;
        }

        var toBall = Vector3.SignedAngle(Object.Forward, (BallPosition - Object.Position).Flat, Vector3.Up);
        // In a frame of 0.02 seconds he turns by at most 3.6 degrees, and by less when the ball is
        // nearer his facing, so he does not swing past it.
        Turn(Scalar.MoveTowards(0, toBall, ReceiverTurnRate * Time.Delta));
        Show(Clips.Rest);
    }

    void Show(string clip)
    {
        StopDust();
        Play(clip);
    }

    void RestoreCapsule() => Capsule.Height = originalCapsuleHeight;
}
