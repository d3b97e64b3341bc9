/*
 * Waits one second before instructing the thrower, calling for support on each manual update
 * meanwhile and after. The thrower is the ControllingPlayer that PrepareForThrowIn chose, and his
 * own OnTakeThrowIn ends the state.
 */
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Teams.OpenPlay;

namespace Floodlight.Game.MatchEngine.Teams.ThrowIns;

/// <summary>Gives the thrower the word, and offers him team-mates until the ball is away.</summary>
public sealed class TakeThrowIn : TimedState<Team_T>
{
    Player_T _thrower = null!;

    protected override float Delay => 1;

    public override void Enter()
    {
        // Set before base.Enter because Listen reaches through this field for the event to join.
        _thrower = Owner.ControllingPlayer!;
        base.Enter();
    }

    public override void ManualExecute() => Owner.TriggerPlayersToSupportAttacker();

    protected override void OnTimeUp() => _thrower.Invoke_OnInstructedToTakeThrowIn();

    protected override void Listen(Wiring wires) => wires.Join(ref _thrower.OnTakeThrowIn, Report);

    void Report()
    {
        GetMachine<ThrowInMainState>().ReleasePlayers();
        SuperMachine.ChangeState<AttackMainState>();
        // The opponents' DefendThrowIn listens for this event and leaves its marking on it.
        ActionUtility.Invoke_Action(Owner.OnTakeThrowIn);
    }
}
