using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Teams.Waiting;

namespace Floodlight.Game.MatchEngine.Teams;

/// <summary>A restart, taken or defended. The side leaves it for the stoppage if play is stopped meanwhile.</summary>
public abstract class Restart : BHState<Team_T>
{
    protected virtual void Stop() => Machine.ChangeState<WaitMainState>();

    protected override void Listen(Wiring wires) => wires.Join(ref Owner.OnMessagedToStop, Stop);
}
