namespace Floodlight.Game.MatchEngine.Teams.Keepers.Waiting;

/// <summary>Where a keeper starts.</summary>
public sealed class InitMainState : Players.Waiting.StartingState<WaitMainState>;
