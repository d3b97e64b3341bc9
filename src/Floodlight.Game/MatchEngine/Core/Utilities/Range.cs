namespace Floodlight.Game.MatchEngine.Core.Utilities;

/// <summary>An interval.</summary>
public readonly record struct Range(float Min, float Max);
