namespace Floodlight.Game.Shooting.Penalty.Obstacles;

/// <summary>Who or what stands in a wall.</summary>
public enum WallType { None, Ladies, Men, Hurdle }
