namespace Floodlight.Game.Shooting.Penalty.Goal;

/// <summary>Where a goal went in.</summary>
public enum Area { Top, Left, Right, Normal, CornerLeft, CornerRight, None }
