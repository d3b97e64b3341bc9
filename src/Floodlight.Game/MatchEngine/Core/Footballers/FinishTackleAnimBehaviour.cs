namespace Floodlight.Game.MatchEngine.Core.Footballers;

/// <summary>Rides on the state in which a tackler gets up.</summary>
public sealed class FinishTackleAnimBehaviour : FinishAnimBehaviour;
