namespace Floodlight.Game.MatchEngine.Core.Kicks;

/// <summary>A lob, a ground pass, or no kick at all.</summary>
public enum PassTypesEnum { Long, Short, None }
