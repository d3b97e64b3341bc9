using Floodlight.Content;
using Floodlight.Game.App.Progress;

namespace Floodlight.Rehearsal.Driving;

/// <summary>The scenes that a player can reach from the launch, and those of them that a random player cannot.</summary>
public static class Reach
{
    /// <summary>
    /// Scenes behind unlocks that take a plan, and why: of eight monkeys of 300 minutes, one or two got there, too few for
    /// CI to count on them.
    /// </summary>
    public static IReadOnlyDictionary<string, string> BeyondAMonkey { get; } = new Dictionary<string, string>
    {
        [SceneNames.TutorialMatch] = "the career opens only once the quick match is open and the penalty series of the challenges is won",
    };

    /// <summary>Every scene but the developers' sandboxes.</summary>
    public static IEnumerable<string> PlayerScenes => SceneList.Catalogue.Names.Except(SceneNames.Sandbox);

    /// <summary>The player's scenes that monkeys together must reach.</summary>
    public static IEnumerable<string> WithinAMonkey => PlayerScenes.Except(BeyondAMonkey.Keys);
}
