namespace Floodlight.Content.App.Selection;

/// <summary>The career's level table: the round of each match, from level 1.</summary>
public static class CareerRounds
{
    public static IReadOnlyList<string> All { get; } =
    [
        "Tutorial", "Tutorial",
        "Group match", "Group match", "Group match", "Group match", "Group match",
        "Quarter-final", "Semi-final", "Final",
    ];
}
