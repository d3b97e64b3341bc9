using Floodlight.Game.MatchEngine.Players.Running;

namespace Floodlight.Game.MatchEngine.Players.Supporting;

/// <summary>Stands on his support spot.</summary>
public sealed class WaitAtSupportSpot : WaitAtPost<SteerToSupportSpot>;
