namespace Floodlight.Game.MatchEngine.Core.Footballers;

/// <summary>Rides on the state in which a tackled player gets up.</summary>
public sealed class FinishTackledAnimBehaviour : FinishAnimBehaviour;
