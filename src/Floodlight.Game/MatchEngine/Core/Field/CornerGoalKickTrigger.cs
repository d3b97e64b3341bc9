namespace Floodlight.Game.MatchEngine.Core.Field;

/// <summary>A volume beyond a goal line, beside or above the goal.</summary>
public sealed class CornerGoalKickTrigger : OutOfPlayTrigger;
