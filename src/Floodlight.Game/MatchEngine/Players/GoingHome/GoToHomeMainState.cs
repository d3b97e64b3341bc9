/*
 * Alternates between SteerToHome and WaitAtHome until the player is told to wait, gets a free
 * order or becomes the closest to the ball.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Chasing;

namespace Floodlight.Game.MatchEngine.Players.GoingHome;

/// <summary>Keeps his place in the formation; what every other role falls back to.</summary>
public sealed class GoToHomeMainState : InFieldRole
{
    public override void AddStates()
    {
        AddState<SteerToHome>();
        AddState<WaitAtHome>();
        SetInitialState<SteerToHome>();
    }

    public override void Enter()
    {
        base.Enter();
        Owner.SetPace(sprints: false);
    }

    protected override void Listen(Wiring wires)
    {
        base.Listen(wires);
        // Adds the receive, support and track-threat orders to the wait order that base.Listen
        // joins.
        wires.JoinFreeOrders(Owner);
        wires.Join(ref Owner.OnBecameTheClosestPlayerToBall, Machine.ChangeState<ChaseBallMainState>);
    }
}
