using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Teams.Keepers.GoingHome;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.Chasing;

/// <summary>Comes off his line for a loose ball.</summary>
public sealed class ChaseBallMainState : KeeperRole
{
    public override void AddStates()
    {
        AddState<GetBall>();
        AddState<RunDownBall>();
        SetInitialState<RunDownBall>();
    }

    protected override void Listen(Wiring wires)
    {
        base.Listen(wires);
        wires.Join(ref Owner.OnInstructedToGoToHome, GoHomeUnlessHolding);
    }

    /// <summary>His own pick-up makes the team send everyone home, and he must stay with the ball.</summary>
    void GoHomeUnlessHolding()
    {
        if (!Owner.HasBall) Machine.ChangeState<GoToHomeMainState>();
    }
}
