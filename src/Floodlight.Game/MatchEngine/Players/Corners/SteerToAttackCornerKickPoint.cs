using Floodlight.Game.MatchEngine.Players.Running;

namespace Floodlight.Game.MatchEngine.Players.Corners;

/// <summary>An attacker jogs to his point.</summary>
public sealed class SteerToAttackCornerKickPoint : RunningState<WaitAtAttackCornerKickPoint>;
