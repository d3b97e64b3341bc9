namespace Floodlight.Game.MatchEngine.Core.Data;

/// <summary>A way of playing that a team can choose.</summary>
public abstract record Tactic
{
    public string Name { get; init; } = "";
}
