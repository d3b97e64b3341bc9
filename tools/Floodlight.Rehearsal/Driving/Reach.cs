using Floodlight.Content;
using Floodlight.Game.App.Progress;

namespace Floodlight.Rehearsal.Driving;

/// <summary>The scenes that a player can reach from the launch, and those of them that a random player cannot.</summary>
public static class Reach
{
    /// <summary>Scenes behind unlocks that take a plan: a monkey does not get there in a run of any length that CI can afford.</summary>
    public static IReadOnlyDictionary<string, string> BeyondAMonkey { get; } = new Dictionary<string, string>
    {
        [SceneNames.ArcadeMatch] = "the quick match opens when all twenty training drills are won, or after a rewarded ad watched to its end",
        [SceneNames.TutorialMatch] = "the career opens only after the training drills and the futsal penalty series",
        [SceneNames.FutsalPenalties] = "the futsal penalty series opens when the training drills are finished",
    };

    /// <summary>Every scene but the developers' sandboxes.</summary>
    public static IEnumerable<string> PlayerScenes => SceneList.Catalogue.Names.Except(SceneNames.Sandbox);

    /// <summary>The player's scenes that monkeys together must reach.</summary>
    public static IEnumerable<string> WithinAMonkey => PlayerScenes.Except(BeyondAMonkey.Keys);
}
