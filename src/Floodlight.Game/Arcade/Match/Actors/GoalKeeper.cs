/*
 * Runs a goalkeeper as a state machine: OnFrame calls the one step that belongs to his state, and
 * that step, a touch of the ball or GoalKeeperJumper sets the next state. From RESTING he guards,
 * and rushes in STOLE_BALL when a ball that threatens him comes near. Touching the ball in play
 * starts a catch, whose steps hold it until PASS_HAND throws it out, and GO_ORIGIN_GOALKEEPER then
 * takes him back to RESTING.
 */
using System.Numerics;
using Floodlight.Platform.Physics;
using static Floodlight.Game.Arcade.Match.MatchController;

namespace Floodlight.Game.Arcade.Match.Actors;

/// <summary>A keeper: he holds his line, comes out for a near ball, dives, catches and throws out. Lengths are in metres.</summary>
public sealed partial class GoalKeeper : Runner
{
    const float AlertRange = 5, HomeTolerance = 0.5f, HomewardSpeed = 5;
    static readonly Vector3 StandingCentre = new(0, 0.91f, 0);

    public enum GoalKeeper_State
    {
        /// <summary>
        /// The order carries meaning: GET_BALL to PASS_HAND counts as handling the ball, states
        /// after STOLE_BALL cannot start a new catch, and JUMP_LEFT onwards are dives. A new state
        /// must be placed with those comparisons in mind.
        /// </summary>
        RESTING, GO_ORIGIN_GOALKEEPER, STOLE_BALL, GET_BALL, GET_BALL_DOWN, GET_BALL_UP, UP_WITH_BALL, PASS_HAND, SAQUE_PUERTA,
        JUMP_LEFT, JUMP_RIGHT, JUMP_LEFT_RASO, JUMP_RIGHT_RASO,
    }

    public GoalKeeper_State state;

    /// <summary>His goal's trigger, which registers itself.</summary>
    public Goal? goal;
    public Vector3 initial_Position;

    protected override float TurnRate => 25;

    float RushingSpeed => coreGame.difficulty switch { LevelOfDifficulty.EASY => 2, LevelOfDifficulty.MEDIUM => 3, _ => 4 };

    public GoalKeeper_State GetState() => state;

    public void SetState(GoalKeeper_State next) => state = next;

    protected override void OnStarted()
    {
        base.OnStarted();
        (state, initial_Position) = (GoalKeeper_State.RESTING, Object.Position);
        foreach (var dive in DiveClips) Animation[dive].AddEvent(LandingSeconds, _eventHitGround);
    }

    protected override void OnFrame()
    {
        EaseOff();
        switch (state)
        {
            case GoalKeeper_State.RESTING: Guard(); break;
            case GoalKeeper_State.GO_ORIGIN_GOALKEEPER: GoHome(); break;
            case GoalKeeper_State.STOLE_BALL: Rush(); break;
            case GoalKeeper_State.GET_BALL: Catch(Clips.Save, ChestHold); break;
            case GoalKeeper_State.GET_BALL_UP: Catch(Clips.SaveHigh, HighHold); break;
            case GoalKeeper_State.GET_BALL_DOWN: Gather(); break;
            case GoalKeeper_State.UP_WITH_BALL: Rise(); break;
            case GoalKeeper_State.PASS_HAND: Throw(); break;
            case >= GoalKeeper_State.JUMP_LEFT: Fly(); break;
        }
    }

    protected override void OnAfterFrame()
    {
        if (!HasBall && Object.ToLocal(BallPosition).Z > 0) WatchBall();
        StayUpright();
    }

    void Guard()
    {
        StopDust();
        Stand();
        FaceBall();
        // A loose ball is a threat, and so is one at the feet of the other side. An owner who
        // gives no Carrier is none.
        var isThreat = Ball.owner is null || Ball.Carrier is { } carrier && carrier.IsOnUserSide != IsOnUserSide;
        if (isThreat && Vector3.Distance(Object.Position, BallPosition) < AlertRange) ComeOut();
        else Play(Clips.Guard);
    }

    void ComeOut()
    {
        Play(Clips.Rest);
        state = GoalKeeper_State.STOLE_BALL;
    }

    void GoHome()
    {
        // The other keeper may have the ball in his hands by now.
        if (Ball.owner is null || HasBall) Ball.IsInHands = false;
        RunTowards(initial_Position, HomewardSpeed);
        // He stops within half a metre, since a whole step could carry him past the exact spot.
        if (Vector3.Distance(Object.Position, initial_Position) < HomeTolerance) state = GoalKeeper_State.RESTING;
    }

    /// <summary>
    /// He aims ahead of a carrier by as many metres as the carrier's effort, so half a metre at
    /// 0.5. Nothing here ends the rush; OnContactStays does so when he touches the ball.
    /// </summary>
    void Rush() => RunTowards(
        Ball.Carrier is { } carrier ? carrier.Object.Position + carrier.Object.Forward * carrier.currentAcceleration : BallPosition,
        RushingSpeed);

    void RunTowards(Vector3 point, float speed)
    {
        Stand();
        // Accelerate comes last, so the gait and the step use the effort left from before this
        // call.
        Animation.CrossFade(currentAcceleration > WalkingEffort ? Clips.Running : Clips.Walk);
        if (!IsDiving) SteerTowards(point);
        Advance(speed * currentAcceleration);
        RaiseDust();
        Accelerate();
    }

    void Stand() => (Capsule.Axis, Capsule.Centre) = (Axes.Y, StandingCentre);
}
