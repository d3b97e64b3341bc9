using Floodlight.Game.MatchEngine.Teams.Keepers.GoingHome;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.GoalKicks;

/// <summary>Follows through after a goal kick, and goes home.</summary>
public sealed class RecoverFromKick() : Players.Kicking.Recovery<GoToHomeMainState>;
