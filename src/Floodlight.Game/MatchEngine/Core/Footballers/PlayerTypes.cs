namespace Floodlight.Game.MatchEngine.Core.Footballers;

/// <summary>Which machine drives a player.</summary>
public enum PlayerTypes { Goalkeeper, InFieldPlayer }
