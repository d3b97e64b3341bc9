using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Sandbox.Keepers;

/// <summary>Only shows the keeper standing, for a look at his hands.</summary>
public sealed class GoalKeeperHandsIKTests : Component
{
    public required Player_T _goalKeeper;

    protected override void OnCreated() => _goalKeeper.Object.Active = true;
}
