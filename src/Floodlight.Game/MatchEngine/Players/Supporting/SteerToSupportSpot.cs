using Floodlight.Game.MatchEngine.Players.Running;

namespace Floodlight.Game.MatchEngine.Players.Supporting;

/// <summary>Runs to his support spot.</summary>
public sealed class SteerToSupportSpot : SteerToPost<WaitAtSupportSpot>;
