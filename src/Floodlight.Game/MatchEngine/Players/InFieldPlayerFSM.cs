/*
 * Registers the top-level states of an in-field player and starts him in InitMainState. Some, such
 * as KickBallMainState, run sub-states of their own; others, such as TackleMainState, are single
 * leaf states. They name each other by type, either to change state or, as in Orders, to hand over
 * data first.
 */
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Chasing;
using Floodlight.Game.MatchEngine.Players.Controlling;
using Floodlight.Game.MatchEngine.Players.Corners;
using Floodlight.Game.MatchEngine.Players.GoingHome;
using Floodlight.Game.MatchEngine.Players.Kicking;
using Floodlight.Game.MatchEngine.Players.KickOffs;
using Floodlight.Game.MatchEngine.Players.Marking;
using Floodlight.Game.MatchEngine.Players.Receiving;
using Floodlight.Game.MatchEngine.Players.Supporting;
using Floodlight.Game.MatchEngine.Players.Tackling;
using Floodlight.Game.MatchEngine.Players.TakingCorners;
using Floodlight.Game.MatchEngine.Players.ThrowIns;
using Floodlight.Game.MatchEngine.Players.Waiting;

namespace Floodlight.Game.MatchEngine.Players;

/// <summary>The mind of an in-field player.</summary>
public sealed class InFieldPlayerFSM : MonoFSM<Player_T>
{
    public override void AddStates()
    {
        // A role's exits belong in this list too: KickBallMainState, for one, can end in
        // GoToHomeMainState, ControlBallMainState, TackledMainState or WaitMainState.
        AddState<ChaseBallMainState>();
        AddState<ControlBallMainState>();
        AddState<DefendCornerKickMainState>();
        AddState<GoToHomeMainState>();
        AddState<InitMainState>();
        AddState<KickBallMainState>();
        AddState<PickOutThreatMainState>();
        AddState<ReceiveBallMainState>();
        AddState<SupportAttackerMainState>();
        AddState<SupportCornerKickMainState>();
        AddState<TackleMainState>();
        AddState<TackledMainState>();
        AddState<TakeCornerKickMainState>();
        AddState<TakeKickOffMainState>();
        AddState<TakeThrowInMainState>();
        AddState<WaitMainState>();
        SetInitialState<InitMainState>();
    }
}
