namespace Floodlight.Game.MatchEngine.Core.Managers;

/// <summary>Why play has stopped.</summary>
public enum MatchStatuses { CornerKick, CounterKick, HalfExhausted, GoalKick, GoalScored, ThrowIn }
