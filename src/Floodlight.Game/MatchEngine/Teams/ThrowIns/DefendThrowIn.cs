/*
 * Keeps the side marking on each manual update until the opponents' OnTakeThrowIn is raised, then
 * frees the players and sends the side into open-play defence.
 */
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Teams.OpenPlay;

namespace Floodlight.Game.MatchEngine.Teams.ThrowIns;

/// <summary>Marks the opponents until they have thrown.</summary>
public sealed class DefendThrowIn : BState<Team_T>
{
    public override void ManualExecute() => Owner.TriggerPlayersToPickOutThreats();

    protected override void Listen(Wiring wires) => wires.Join(ref Owner.Opponent.OnTakeThrowIn, Defend);

    void Defend()
    {
        GetMachine<ThrowInMainState>().ReleasePlayers();
        // DefendMainState belongs to the side's machine, not the throw-in's own.
        SuperMachine.ChangeState<DefendMainState>();
    }
}
