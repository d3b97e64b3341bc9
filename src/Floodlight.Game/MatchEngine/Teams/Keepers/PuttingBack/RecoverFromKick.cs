using Floodlight.Game.MatchEngine.Teams.Keepers.Holding;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.PuttingBack;

/// <summary>Follows through after putting the ball back.</summary>
public sealed class RecoverFromKick() : Players.Kicking.Recovery<IdleMainState>;
