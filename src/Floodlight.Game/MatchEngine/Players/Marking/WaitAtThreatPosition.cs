using Floodlight.Game.MatchEngine.Players.Running;

namespace Floodlight.Game.MatchEngine.Players.Marking;

/// <summary>Stands on his mark.</summary>
public sealed class WaitAtThreatPosition : WaitAtPost<SteerToThreat>;
