using System.Numerics;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Arcade.Match.Actors;

// Taking the ball, holding it and throwing it out.
public sealed partial class GoalKeeper : IContactBegan, IContactStays
{
    /// <summary>The heights that part a low ball from one at the chest, and that from a high one.</summary>
    const float LowBall = 0.35f, HighBall = 1.3f;

    /// <summary>How far ahead of the hand the ball is held.</summary>
    const float ChestHold = 0.3f, HighHold = 0.1f, DivingHold = 0.2f;

    /// <summary>Newtons for each metre to the receiver, through one physics step.</summary>
    const float ThrowForce = 500;
    const float LeastThrow = 2, ThrowRange = 1000;
    const float AudibleHitSpeed = 2, Clearance = 0.05f;

    /// <summary>The centre spot, which he faces with the ball in his hands.</summary>
    public required SceneObject centro_campo;
    public SoundClip? kick;
    public float timeToSacar = 1;

    /// <summary>From the catch to the end of the throw.</summary>
    public bool IsHandlingBall => despeje || state is >= GoalKeeper_State.GET_BALL and <= GoalKeeper_State.PASS_HAND;

    /// <summary>After a goal the ball is handed to him.</summary>
    public void RestartPlay()
    {
        Hold(0);
        BeginThrow();
    }

    public Player? SearchPlayerNearBall(Player[] side) =>
        Ball.Nearest(side, ThrowRange, mate => Object.ToLocal(mate.Object.Position).Z > LeastThrow);

    /// <summary>Tells the receiver of a throw to wait for it, and answers where he stands.</summary>
    public Vector3 SetPlayerToPassWithHand()
    {
        var receiver = SearchPlayerNearBall(TeamMates) ?? TeamMates.FirstOrDefault();
        receiver?.SetState(Player.Player_State.WAITING_FOR_PASS);
        return receiver?.Object.Position ?? Vector3.Zero;
    }

    public void OnContactBegan(Collision collision)
    {
        if (collision.Object.Tag is ArcadeTags.UserSide or ArcadeTags.ComputerSide)
        {
            BackOutOf(collision, Clearance);
            currentAcceleration = 0;
        }

        var isQuiet = Ball.IsInHands || state is GoalKeeper_State.STOLE_BALL or GoalKeeper_State.UP_WITH_BALL or GoalKeeper_State.PASS_HAND;
        if (collision.Object.Tag == ArcadeTags.Ball && !isQuiet && collision.RelativeVelocity.Length() > AudibleHitSpeed) Speaker.Play(kick);
    }

    public void OnContactStays(Collision collision)
    {
        if (collision.Object.Tag != ArcadeTags.Ball || coreGame.state != MatchController.InGameState.PLAYING) return;

        coreGame.lastTouched = Object;
        if (state >= GoalKeeper_State.JUMP_LEFT) despeje = true;
        if (state > GoalKeeper_State.STOLE_BALL) return;

        (state, var clip) = Object.ToLocal(BallPosition).Y switch
        {
            < LowBall => (GoalKeeper_State.GET_BALL_DOWN, Clips.SaveLow),
            < HighBall => (GoalKeeper_State.GET_BALL, Clips.Save),
            _ => (GoalKeeper_State.GET_BALL_UP, Clips.SaveHigh),
        };
        Speaker.Play(kick);
        Play(clip);
        StopDust();
        Take();
    }

    /// <summary>A pass that he cuts out is over, or its pull would bend his throw towards the other side.</summary>
    void Take()
    {
        (Ball.owner, Ball.IsInHands) = (Object, true);
        Ball.EndPass();
    }

    void Hold(float ahead) => Hold(Object.Forward * ahead);

    void Hold(Vector3 offset)
    {
        var hand = hand_bone ?? Object;
        Take();
        (Ball.Object.Position, Ball.Object.Rotation) = (hand.Position + offset, hand.Rotation);
    }

    void Catch(string clip, float ahead)
    {
        Hold(ahead);
        if (!Animation.IsPlaying(clip)) BeginThrow();
    }

    void Gather()
    {
        Hold(ChestHold);
        if (Animation.IsPlaying(Clips.SaveLow)) return;

        Play(Clips.RaiseBall);
        state = GoalKeeper_State.UP_WITH_BALL;
    }

    void Rise()
    {
        var isRising = Animation.IsPlaying(Clips.RaiseBall);
        Hold(isRising ? 0 : ChestHold);
        if (isRising) Face(centro_campo.Position);
        else if ((timeToSacar -= Time.Delta) < 0) BeginThrow(leastNextWait: 2);
    }

    void BeginThrow(float leastNextWait = 1)
    {
        timeToSacar = Dice.Range(leastNextWait, leastNextWait + 1);
        Play(Clips.Throw);
        state = GoalKeeper_State.PASS_HAND;
    }

    void Throw()
    {
        var clip = Animation[Clips.Throw];
        Face(centro_campo.Position);
        StopDust();
        if (Ball.IsInHands) Hold(0);
        if (Ball.IsInHands && clip.NormalizedTime > Clips.ThrowRelease)
        {
            var target = SetPlayerToPassWithHand();
            Ball.IsInHands = false;
            Ball.Body.AddForce((target - BallPosition) * ThrowForce);
        }

        Ball.owner = clip.IsPlaying ? Object : null;
        if (!clip.IsPlaying) state = GoalKeeper_State.GO_ORIGIN_GOALKEEPER;
    }
}
