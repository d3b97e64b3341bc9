/*
 * Turns the decision to kick into a moving ball in two stages. Begin plays a clip and sets the
 * state, then the event that SetUpKicks placed on the clip releases the ball at the moment of
 * contact, provided he still has it. FinishPass, FinishShot and Slide run on each frame of their
 * states and move him on when the clip has stopped. SetUpKicks must therefore have run before a
 * kick begins, or the clip would play without sending the ball away.
 */
using System.Numerics;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.Arcade.Match.Actors;

// Passes, shots and tackles. Each begins with its clip, whose event lets the ball go.
public sealed partial class Player
{
    /// <summary>Seconds for which he is left out of play after a kick.</summary>
    const float LongLayOff = 2, ShortLayOff = 1;

    /// <summary>A pass gains strength with each metre; the other two turn that into metres a second, ahead and up.</summary>
    const float PassStrengthPerMetre = 2.5f, WeakestPass = 10, StrongestPass = 20, PassPace = 1.25f, PassLift = 0.2f;
    const float PassTorque = 9000 * 900;

    const float ShotSpeed = 25, SlowestComputerShot = 24, LeastShotLift = 4, ShotSprayDegrees = 5;
    public const float ShotTorque = 1000;

    const float SlideSpeed = 10, LeastSlideEffort = 0.5f, SlideStaminaCost = 0.2f;
    const float TackleImpulse = 25, TackleLiftImpulse = 20;

    public SoundClip? skid, pass_sound;

    public void passs() => Play(Clips.Pass);

    public void _eventPass()
    {
        // He may have lost the ball between the start of the clip and this event.
        if (!HasBall) return;

        LetBallGo();
        var receiver = FindReceiver();
        // Steering passes to the receiver. With nobody ahead it is cleared, and the ball is left
        // loose without a kick.
        Ball.inputPlayer = receiver?.Object;
        if (receiver is null) return;

        Face(receiver.Object.Position);
        receiver.SetState(Player_State.WAITING_FOR_PASS);
        var way = receiver.Object.Position - BallPosition;
        // Strength is 10 up to 4 metres and 20 from 8 metres on. At 6 metres it is 15, which sends
        // the ball at about 18.75 metres a second along the ground and 3 upwards.
        var strength = Scalar.Clamp(PassStrengthPerMetre * way.Length(), WeakestPass, StrongestPass);
        Ball.Kick((way.Normalized.Flat * PassPace + Vector3.Up * PassLift) * strength, PassTorque);
        (Ball.isPassing, Ball.passingDest) = (true, receiver.Object);
    }

    public void _eventShoot()
    {
        // Emptied even when the ball was lost, or a later shot could be judged by this one's
        // length.
        if (!HasBall || IsOnUserSide) barPosition = 0;
        if (!HasBall) return;

        LetBallGo();
        Turn(Dice.Range(-ShotSprayDegrees, ShotSprayDegrees));
        var speed = IsOnUserSide ? ShotSpeed : Dice.Range(SlowestComputerShot, ShotSpeed);
        // The lift is drawn between 4 and half the speed, so a user's shot at 25 rises at up to
        // 12.5 metres a second.
        Ball.Kick(Object.Forward * speed + Vector3.Up * Dice.Range(LeastShotLift, speed / 2), ShotTorque);
    }

    public void _eventTackle()
    {
        if (!HasBall) return;

        Ball.owner = null;
        Ball.Body.AddImpulse(Object.Forward * TackleImpulse + Vector3.Up * TackleLiftImpulse);
    }

    void SetUpKicks()
    {
        SetUp(Clips.Tackle, 2, Clips.TackleContact, _eventTackle);
        SetUp(Clips.Shoot, 1.5f, Clips.ShootContact, _eventShoot);
        SetUp(Clips.PowerShot, 3, Clips.PowerShotContact, _eventShoot);
        SetUp(Clips.Pass, 2, Clips.PassContact, _eventPass);

        void SetUp(string clip, float speed, float contact, Action release)
        {
            Animation[clip].Speed = speed;
            Animation[clip].AddEvent(contact, release);
        }
    }

    void FollowButtons()
    {
        if (Ball.bPassButton && HasBall)
        {
            (Ball.timeShootButtonPressed, Ball.pressiPhonePassButton) = (0, false);
            Begin(Player_State.PASSING, Clips.Pass, LongLayOff);
        }

        if (Ball.pressiPhoneShootButtonEnded && HasBall && Ball.playerPressing == Object)
        {
            Ball.pressiPhoneShootButtonEnded = false;
            // More than half a bar, 33 units or about 0.26 seconds of holding, makes it a power
            // shot.
            Begin(Player_State.SHOOTING, barPosition > PowerShotBar ? Clips.PowerShot : Clips.Shoot, LongLayOff);
        }

        // The same button tackles when he is without the ball. A pass begun above cannot fall
        // through to here, because he owns the ball until the clip reaches its contact.
        if (Ball.bPassButton && !HasBall)
        {
            Ball.pressiPhonePassButton = false;
            Speaker.PlayOnce(skid);
            Play(Clips.Tackle);
            SetState(Player_State.TACKLE);
        }
    }

    /// <summary>
    /// Restarts the countdown that OnFrame runs; until it falls below zero he stays
    /// temporallyUnselectable.
    /// </summary>
    void Begin(Player_State kick, string clip, float layOff)
    {
        Play(clip);
        SetState(kick);
        timeToBeSelectable = layOff;
    }

    void LetBallGo()
    {
        Speaker.PlayOnce(pass_sound);
        Ball.owner = null;
    }

    /// <summary>The team-mate ahead who stands most nearly in the line of his facing.</summary>
    Player? FindReceiver()
    {
        var (best, leastAngle) = ((Player?)null, float.MaxValue);
        foreach (var mate in TeamMates)
        {
            var there = Object.ToLocal(mate.Object.Position);
            var angle = Vector3.Angle(Vector3.Forward, there);
            // Only the angle counts, not the distance: a distant man 10 degrees off his facing
            // beats a near one at 20. He must leave himself out, as he is in his own team's list.
            if (mate != this && mate.IsRunning && there.Z > 0 && angle < leastAngle) (best, leastAngle) = (mate, angle);
        }

        return best;
    }

    void FinishPass()
    {
        StopDust();
        if (Animation.IsPlaying(Clips.Pass)) return;

        Ball.owner = null;
        SetState(Player_State.MOVE_AUTOMATIC);
    }

    void FinishShot()
    {
        StopDust();
        // Both clips lead to SHOOTING, so both must have stopped.
        if (Animation.IsPlaying(Clips.Shoot) || Animation.IsPlaying(Clips.PowerShot)) return;

        SetState(Player_State.MOVE_AUTOMATIC);
        Ball.timeShootButtonPressed = 0;
        RestoreCapsule();
    }

    void Slide()
    {
        RaiseDust();
        if (Animation[Clips.Tackle] is { IsPlaying: true } slide)
        {
            // The slide slows as the clip runs: a quarter of the way through at full effort he
            // moves at 7.5 metres a second. Effort below 0.5 counts as 0.5, so a tackle from
            // standing still travels.
            Advance((1 - slide.NormalizedTime) * SlideSpeed * Scalar.Clamp(currentAcceleration, LeastSlideEffort, 1));
            if (!IsOnUserSide) stamina -= SlideStaminaCost * Time.Delta;
            return;
        }

        (Ball.owner, temporallyUnselectable) = (null, false);
        RestoreCapsule();
        Idle();
        SetState(IsOnUserSide ? Player_State.MOVE_AUTOMATIC : Player_State.STOLE_BALL);
    }
}
