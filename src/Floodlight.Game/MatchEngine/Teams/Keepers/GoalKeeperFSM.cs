/*
 * Registers the main states of a keeper and starts him in InitMainState. From there control passes
 * in two ways: a state changes to the next one itself, as going home does when the team loses the
 * ball, or the team steps in from outside, as TakeGoalKick does for a goal kick.
 */
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Teams.Keepers.Chasing;
using Floodlight.Game.MatchEngine.Teams.Keepers.GoalKicks;
using Floodlight.Game.MatchEngine.Teams.Keepers.GoingHome;
using Floodlight.Game.MatchEngine.Teams.Keepers.Holding;
using Floodlight.Game.MatchEngine.Teams.Keepers.Intercepting;
using Floodlight.Game.MatchEngine.Teams.Keepers.Kicking;
using Floodlight.Game.MatchEngine.Teams.Keepers.PuttingBack;
using Floodlight.Game.MatchEngine.Teams.Keepers.Tending;
using Floodlight.Game.MatchEngine.Teams.Keepers.Waiting;

namespace Floodlight.Game.MatchEngine.Teams.Keepers;

/// <summary>The mind of a goalkeeper.</summary>
public sealed class GoalKeeperFSM : MonoFSM<Player_T>
{
    public override void AddStates()
    {
        AddState<ChaseBallMainState>();
        AddState<GoToHomeMainState>();
        AddState<IdleMainState>();
        AddState<InitMainState>();
        AddState<InterceptShotMainState>();
        AddState<KickBallMainState>();
        AddState<PutBallBackIntoPlayMainState>();
        AddState<TakeGoalKickMainState>();
        AddState<ProtectGoalMainState>();
        AddState<WaitMainState>();
        // States are asked for by their type, so a new one needs its line above as well.
        SetInitialState<InitMainState>();
    }
}
