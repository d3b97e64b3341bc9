using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Waiting;

namespace Floodlight.Game.MatchEngine.Players;

/// <summary>A role that an in-field player drops when he is told to wait.</summary>
public abstract class InFieldRole : BHState<Player_T>
{
    protected static Ball_T Ball => Ball_T.Instance;

    protected override void Listen(Wiring wires) => wires.Join(ref Owner.OnInstructedToWait, Machine.ChangeState<WaitMainState>);
}
