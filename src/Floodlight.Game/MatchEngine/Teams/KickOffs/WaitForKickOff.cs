/*
 * Does nothing but listen for the opponents' OnTakeKickOff, which TakeKickOff raises on their
 * side.
 */
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Teams.OpenPlay;

namespace Floodlight.Game.MatchEngine.Teams.KickOffs;

/// <summary>Defends once the opponents have kicked off.</summary>
public sealed class WaitForKickOff : BState<Team_T>
{
    protected override void Listen(Wiring wires) => wires.Join(ref Owner.Opponent.OnTakeKickOff, SuperMachine.ChangeState<DefendMainState>);
}
