using Floodlight.Game.MatchEngine.Players.Running;

namespace Floodlight.Game.MatchEngine.Players.Corners;

/// <summary>A defender jogs to his point.</summary>
public sealed class SteerToDefendCornerKickPoint : RunningState<WaitAtDefendCornerKickPoint>;
