/*
 * Holds the delegates through which a player is instructed and reports back, with methods that
 * raise many of them. Some are raised elsewhere in the class instead, as MakePass and CatchBall
 * do. The two possession methods also store the new state in IsTeamInControl before they tell
 * anyone.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Kicks;
using static Floodlight.Game.MatchEngine.Core.Utilities.ActionUtility;

namespace Floodlight.Game.MatchEngine.Core.Footballers;

// How his team, other players and his own animation instruct him, and what he reports.
public sealed partial class Player_T
{
    /// <summary>
    /// These are plain delegate fields, not events, so listeners must join with += and leave with
    /// -=; a bare assignment would drop the others.
    /// </summary>
    public Action? OnInstructedToWait, OnInstructedToGoToHome;
    public Action? OnInstructedToTakeKickOff, OnInstructedToTakeThrowIn, OnInstructedToTakeGoalKick, OnInstructedToPutBallBackIntoPlay;
    public Action? OnInstructedToTakeCornerKick, OnInstructedToSupportCornerKick, OnInstructedToDefendCornerKick;
    public Action? OnBecameTheClosestPlayerToBall, OnIsNoLongerClosestPlayerToBall;
    public Action? OnTeamGainedPossession, OnTeamLostControl, OnNoSupportSpotFound, OnTackled, OnPunchBall;

    /// <summary>Raised by his animation at the moment when it touches the ball.</summary>
    public Action? OnInstructedToInteractWithBall;

    /// <summary>
    /// MakePass raises this on the receiver after the ball has been kicked, with its travel time
    /// and its target.
    /// </summary>
    public InstructedToReceiveBall? OnInstructedToReceiveBall;
    public Action<Player_T>? OnTrackThreat;
    public Action<Player_T, SupportSpot>? OnGoToSupportSpot;
    public Action<Shot_T>? OnShotTaken;

    /// <summary>
    /// CatchBall raises the last of these once the ball's physics are off and HasBall is set, so
    /// listeners find the keeper already holding it.
    /// </summary>
    public Action? OnTakeKickOff, OnTakeThrowIn, OnTakeGoalKick, OnPutBallBackIntoPlay, OnGoalKeeperGainedControlOfBall;
    public TakeCornerKick? OnTakeCornerKick;
    public ChaseBallDel? OnChaseBall;
    public ControlBallDel? OnControlBall;

    public delegate void ChaseBallDel(Player_T player);

    public delegate void ControlBallDel(Player_T player);

    /// <summary>
    /// The receiver may be null, so a listener must cope with a corner that is meant for nobody in
    /// particular.
    /// </summary>
    public delegate void TakeCornerKick(float ballTime, Vector3 position, Player_T? receiver);

    public delegate void InstructedToReceiveBall(float ballTime, Vector3 position);

    public void Invoke_OnBecameTheClosestPlayerToBall() => Invoke_Action(OnBecameTheClosestPlayerToBall);

    public void Invoke_OnIsNoLongerTheClosestPlayerToBall() => Invoke_Action(OnIsNoLongerClosestPlayerToBall);

    public void Invoke_OnInstructedToDefendCornerKick() => Invoke_Action(OnInstructedToDefendCornerKick);

    public void Invoke_OnInstructedGoToHome() => Invoke_Action(OnInstructedToGoToHome);

    /// <summary>
    /// PlayerAnimationEvents calls this from the animation, which ties the touch to the visible
    /// contact.
    /// </summary>
    public void Invoke_OnInstructedToInteractWithBall() => Invoke_Action(OnInstructedToInteractWithBall);

    public void Invoke_OnInstructedToPutBallBackIntoPlay() => Invoke_Action(OnInstructedToPutBallBackIntoPlay);

    public void Invoke_OnInstructedToSupportCornerKick() => Invoke_Action(OnInstructedToSupportCornerKick);

    public void Invoke_OnInstructedToTakeKickOff() => Invoke_Action(OnInstructedToTakeKickOff);

    public void Invoke_OnInstructedToTakeCornerKick() => Invoke_Action(OnInstructedToTakeCornerKick);

    public void Invoke_OnInstructedToTakeGoalKick() => Invoke_Action(OnInstructedToTakeGoalKick);

    public void Invoke_OnInstructedToTakeThrowIn() => Invoke_Action(OnInstructedToTakeThrowIn);

    public void Invoke_OnInstructedToWait() => Invoke_Action(OnInstructedToWait);

    public void Invoke_OnPunchBall() => Invoke_Action(OnPunchBall);

    public void Invoke_OnTackled() => Invoke_Action(OnTackled);

    public void Invoke_OnShotTaken(Shot_T shot) => Invoke_Action(shot, OnShotTaken);

    /// <summary>
    /// Hands over the player himself, so one handler can serve several players; without listeners
    /// nothing happens.
    /// </summary>
    public void Invoke_OnControlBall() => OnControlBall?.Invoke(this);

    public void Invoke_OnTeamGainedPossession()
    {
        // Set before the listeners run, so that one who reads the flag already sees the new
        // possession.
        IsTeamInControl = true;
        Invoke_Action(OnTeamGainedPossession);
    }

    public void Invoke_OnTeamLostControl()
    {
        // Cleared first too, so that no listener acts on possession that is gone.
        IsTeamInControl = false;
        Invoke_Action(OnTeamLostControl);
    }
}
