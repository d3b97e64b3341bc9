using Floodlight.Game.MatchEngine.Players.Running;

namespace Floodlight.Game.MatchEngine.Players.GoingHome;

/// <summary>Jogs to his home, which the team moves as the ball moves.</summary>
public sealed class SteerToHome : RunningState<WaitAtHome>
{
    public override void Enter()
    {
        ManualExecute();
        base.Enter();
    }

    public override void ManualExecute() => SteeringTarget = Owner.HomePosition.Position;
}
