using System.Numerics;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.Arcade.Match.Actors;

/// <summary>The middle of a keeper's ground. When he strays from it he is sent home, though not with the ball in his hands.</summary>
public sealed class Areas : Component
{
    /// <summary>Metres.</summary>
    const float Radius = 5;

    public required GoalKeeper goalkeeper;

    protected override void OnFrame()
    {
        var hasStrayed = Vector3.Distance(goalkeeper.Object.Position, Object.Position) > Radius;
        if (hasStrayed && !CoreGame.CheckIfGKisFlying(goalkeeper) && !goalkeeper.IsHandlingBall)
            goalkeeper.SetState(GoalKeeper.GoalKeeper_State.GO_ORIGIN_GOALKEEPER);
    }
}
