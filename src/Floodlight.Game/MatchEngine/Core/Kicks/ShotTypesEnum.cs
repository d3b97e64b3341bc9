namespace Floodlight.Game.MatchEngine.Core.Kicks;

/// <summary>The kinds of shot.</summary>
public enum ShotTypesEnum { Default }
