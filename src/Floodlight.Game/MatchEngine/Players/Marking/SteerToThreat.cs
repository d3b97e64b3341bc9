using Floodlight.Game.MatchEngine.Players.Running;

namespace Floodlight.Game.MatchEngine.Players.Marking;

/// <summary>Runs to his mark.</summary>
public sealed class SteerToThreat : SteerToPost<WaitAtThreatPosition>;
