/*
 * Adds one step to the watching state: tracking is turned off when he leaves.
 */
using Floodlight.Game.MatchEngine.Players.Waiting;

namespace Floodlight.Game.MatchEngine.Players.Receiving;

/// <summary>Stands where the pass will arrive.</summary>
public sealed class WaitForBallAtReceiveTarget : WatchingState
{
    public override void Exit()
    {
        base.Exit();
        Movement.SetTrackingOff();
    }
}
