using Floodlight.Game.MatchEngine.Teams.Keepers.GoingHome;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.Kicking;

/// <summary>Follows through after a clearance, and goes home.</summary>
public sealed class RecoverFromKick() : Players.Kicking.Recovery<GoToHomeMainState>(layer: 2);
