using Floodlight.Platform.Input;

namespace Floodlight.Game.MatchEngine.Sandbox.Keepers;

/// <summary>A tap makes the keeper the player nearest to the ball, and he runs it down.</summary>
public sealed class GoalKeeperChaseBallTest : KeeperStartUp
{
    protected override void OnFrame()
    {
        if (Pointer.Pressed && !Pointer.OverUi) _goalKeeper.Invoke_OnBecameTheClosestPlayerToBall();
    }
}
