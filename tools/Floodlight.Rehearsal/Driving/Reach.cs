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

    /// <summary>
    /// The scenes that must end, a match, a series of kicks or a shoot-out, and the seconds of play by which each has shown its
    /// result, with a margin, however it is played. Monkeys that played them out took at most 124, 439, 97 and 50 s.
    /// </summary>
    public static IReadOnlyDictionary<string, double> Lengths { get; } = new Dictionary<string, double>
    {
        // The clock runs five real minutes of play, and stands while the ball is out.
        [SceneNames.ArcadeMatch] = 420,

        // Two halves of up to five minutes, the break between them, and the restarts.
        [SceneNames.FullMatch] = 900,

        // Five kicks each and some rounds of sudden death.
        [SceneNames.Penalty] = 240,
        [SceneNames.StadiumPenalties] = 180,
        [SceneNames.FutsalPenalties] = 180,
    };

    /// <summary>
    /// The scenes that must end only while their clock shows: the arcade match's scene also holds the training levels, which
    /// show none and last until their task is done.
    /// </summary>
    public static IReadOnlySet<string> EndedByTheClock { get; } = new HashSet<string> { SceneNames.ArcadeMatch };

    /// <summary>The matches, which a player plays all through with the stick and buttons on the screen.</summary>
    public static IReadOnlySet<string> PlayedOnAPad { get; } = new HashSet<string> { SceneNames.ArcadeMatch, SceneNames.FullMatch };

    /// <summary>Every scene but the developers' sandboxes.</summary>
    public static IEnumerable<string> PlayerScenes => SceneList.Catalogue.Names.Except(SceneNames.Sandbox);

    /// <summary>The player's scenes that monkeys together must reach.</summary>
    public static IEnumerable<string> WithinAMonkey => PlayerScenes.Except(BeyondAMonkey.Keys);
}
