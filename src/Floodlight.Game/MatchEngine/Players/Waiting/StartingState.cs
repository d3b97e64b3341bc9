using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Players.Waiting;

/// <summary>Sets a player up, and waits for his team's first word.</summary>
public abstract class StartingState<TWait> : IdlingState where TWait : IState
{
    public override void Enter()
    {
        base.Enter();
        Owner.HideInfoWidgets();
        Owner.Init();
    }

    protected override void Listen(Wiring wires) => wires.Join(ref Owner.OnInstructedToWait, Machine.ChangeState<TWait>);
}
