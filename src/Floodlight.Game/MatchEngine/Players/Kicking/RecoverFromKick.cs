using Floodlight.Game.MatchEngine.Players.GoingHome;

namespace Floodlight.Game.MatchEngine.Players.Kicking;

/// <summary>Follows through, and goes home.</summary>
public class RecoverFromKick() : Recovery<GoToHomeMainState>(layer: 1);
