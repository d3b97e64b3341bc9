using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Teams.Keepers.Waiting;

namespace Floodlight.Game.MatchEngine.Teams.Keepers;

/// <summary>A role that a keeper drops when he is told to wait.</summary>
public abstract class KeeperRole : BHState<Player_T>
{
    protected override void Listen(Wiring wires) => wires.Join(ref Owner.OnInstructedToWait, Machine.ChangeState<WaitMainState>);
}
