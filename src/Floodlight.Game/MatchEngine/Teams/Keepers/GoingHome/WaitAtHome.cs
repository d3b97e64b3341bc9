/*
 * Keeps a keeper on his home spot turning to face the ball, and hands over to SteerToHome once
 * ManualExecute finds that he is no longer at his home position.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.GoingHome;

/// <summary>Stands at home, watching the ball.</summary>
public sealed class WaitAtHome : PlayerState
{
    public override void Enter()
    {
        base.Enter();
        Movement.TurnOnTheSpot();
    }

    public override void Execute() => Movement.SetRotateFacePosition(Ball.NormalizedPosition);

    public override void ManualExecute()
    {
        if (!Owner.IsAtTarget(Owner.HomePosition.Position)) Machine.ChangeState<SteerToHome>();
    }
}
