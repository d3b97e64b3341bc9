namespace Floodlight.Game.Shooting.Penalty.Goal;

/// <summary>The result of a kick.</summary>
public delegate void GoalEvent(bool isGoal, Area area);
