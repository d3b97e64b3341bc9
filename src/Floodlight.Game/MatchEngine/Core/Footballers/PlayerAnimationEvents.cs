using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Teams.Keepers.Holding;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Core.Footballers;

/// <summary>Stands beside a player's animator, and passes its events on to him.</summary>
public sealed class PlayerAnimationEvents : Component, IHearsIk, IHearsRootMotion
{
    public Player_T Owner = null!;

    public void GoToIdleState()
    {
        if (!Owner.IsInField) Owner.GoalKeeperFSM.ChangeState<IdleMainState>();
    }

    /// <summary>The moment in a kick, throw or catch at which the ball is struck or taken.</summary>
    public void Invoke_InteractWithBall() => Owner.Invoke_OnInstructedToInteractWithBall();

    void IHearsIk.OnAnimatorIk() => Owner.FSM.OnAnimatorExecuteIK(0);

    void IHearsRootMotion.OnRootMotion() => Owner.FSM.OnAnimatorExecuteMove();
}
