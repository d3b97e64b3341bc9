/*
 * Registers the main states of a side's machine and starts it in InitMainState, which gives way to
 * the kick-off when the side is messaged to take it. The states then switch among themselves by
 * type.
 */
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Teams.Corners;
using Floodlight.Game.MatchEngine.Teams.CounterKicks;
using Floodlight.Game.MatchEngine.Teams.GoalKicks;
using Floodlight.Game.MatchEngine.Teams.KickOffs;
using Floodlight.Game.MatchEngine.Teams.OpenPlay;
using Floodlight.Game.MatchEngine.Teams.ThrowIns;
using Floodlight.Game.MatchEngine.Teams.Waiting;

namespace Floodlight.Game.MatchEngine.Teams;

/// <summary>The mind of a side. It moves nobody itself: it instructs its players.</summary>
public sealed class TeamFSM : MonoFSM<Team_T>
{
    public override void AddStates()
    {
        SetUpdateFrequency(Owner.Values.AiUpdateFrequency);
        AddState<AttackMainState>();
        AddState<CornerKickMainState>();
        AddState<CounterKickMainState>();
        AddState<GoalKickMainState>();
        AddState<InitMainState>();
        AddState<DefendMainState>();
        AddState<KickOffMainState>();
        AddState<ThrowInMainState>();
        // WaitMainState looks up ThrowInMainState by type while wiring its events, so that state
        // has to be registered here too.
        AddState<WaitMainState>();
        SetInitialState<InitMainState>();
    }
}
