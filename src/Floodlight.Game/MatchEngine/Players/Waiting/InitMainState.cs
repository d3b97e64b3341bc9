namespace Floodlight.Game.MatchEngine.Players.Waiting;

/// <summary>Where an in-field player starts.</summary>
public sealed class InitMainState : StartingState<WaitMainState>;
