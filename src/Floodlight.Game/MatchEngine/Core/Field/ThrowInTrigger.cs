namespace Floodlight.Game.MatchEngine.Core.Field;

/// <summary>The volume beyond a touch line.</summary>
public sealed class ThrowInTrigger : OutOfPlayTrigger;
