/*
 * Holds the player for the Delay, then OnTimeUp moves the machine on to AutomaticTakeCornerKick,
 * which picks the pass and kicks.
 */
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Players.TakingCorners;

/// <summary>Stands over the ball.</summary>
public sealed class PrepareToTakeCornerKick : TimedState<Player_T>
{
    protected override float Delay => 1;

    protected override void OnTimeUp() => Machine.ChangeState<AutomaticTakeCornerKick>();
}
