using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Platform.Input;

namespace Floodlight.Game.MatchEngine.Players.Running;

/// <summary>How the stick moves the user's player: he turns towards it, and runs the way he faces.</summary>
static class StickSteering
{
    /// <summary>False, and he stands, while the stick is at rest.</summary>
    public static bool FollowStick(this Player_T player)
    {
        var (direction, movement) = (MatchPad.Direction, player.RPGMovement);
        if (direction == Vector3.Zero)
        {
            movement.Halt();
            return false;
        }

        movement.SetMoveDirection(player.Object.Forward);
        movement.SetRotateFaceDirection(direction);
        player.RunAtStickPace();
        return true;
    }

    public static void RunAtStickPace(this Player_T player)
    {
        var sprints = Pad.Held(MatchPad.Sprint);
        player.SetPace(sprints);
        player.ShowPace(sprints, slowly: true);
        player.RPGMovement.Go();
    }
}
