/*
 * Settles what a touch does: the first contact ends a pass and stops him at the boards, while
 * lasting contact with the ball lets him take it. A man who is temporallyUnselectable cannot take
 * it, which keeps a kicker from regaining his own kick at once.
 */
using System.Numerics;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;

namespace Floodlight.Game.Arcade.Match.Actors;

// What happens when he meets the ball, the boards or another footballer. Lengths are in metres.
public sealed partial class Player : IContactBegan, IContactStays
{
    /// <summary>A ball any higher only bounces off him.</summary>
    const float HighestTrap = 0.55f;
    const float Clearance = 0.1f, TacklePoke = 1;

    public void OnContactBegan(Collision collision)
    {
        var tag = collision.Object.Tag;
        if (tag == ArcadeTags.Ball) Ball.EndPass();
        if (tag is ArcadeTags.Scenery or ArcadeTags.UserSide or ArcadeTags.ComputerSide) BackOutOf(collision, Clearance);
        if (tag != ArcadeTags.Scenery) return;

        currentAcceleration = 0;
        if (HasBall) Ball.owner = null;
    }

    public void OnContactStays(Collision collision)
    {
        if (collision.Object.Tag != ArcadeTags.Ball || temporallyUnselectable) return;

        (Ball.isPassing, Ball.passingDest, coreGame.lastTouched) = (false, null, Object);
        if (state == Player_State.TACKLE) Ball.Object.Position += Object.Forward * TacklePoke;
        // A receiver first goes back to what he was doing before the pass; a later contact can
        // then give him the ball.
        if (state == Player_State.WAITING_FOR_PASS) SetState(prevState);
        else if (Object.ToLocal(BallPosition).Y < HighestTrap) TakeBall();
    }

    void TakeBall()
    {
        (Ball.Object.Rotation, Ball.owner) = (Quaternion.Identity, Object);
        // A lunging man keeps his state, and Chase turns him to attack once the clip is over.
        if (!IsOnUserSide && !IsLunging) SetState(Player_State.OPONENT_ATTACK);
    }
}
