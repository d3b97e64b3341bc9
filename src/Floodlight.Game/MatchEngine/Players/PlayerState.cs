/*
 * Gives leaf states short names for the shared ball and for their owner's animator and movement,
 * each looked up on use and not stored here.
 */
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Steering;
using Floodlight.Platform.Animation;

namespace Floodlight.Game.MatchEngine.Players;

/// <summary>A leaf state of an in-field player or a keeper.</summary>
public abstract class PlayerState : BState<Player_T>
{
    protected static Ball_T Ball => Ball_T.Instance;

    protected Animator Animator => Owner.Animator;
    protected RPGMovement Movement => Owner.RPGMovement;
}
