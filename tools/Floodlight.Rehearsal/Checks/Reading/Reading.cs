using System.Text.RegularExpressions;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Checks.Reading;

/// <summary>
/// A text that a player reads, and what the game says it must show. The texts whose paths end in <paramref name="Path"/>
/// are read from left to right and joined by spaces, so that "2", "-", "1" reads "2 - 1".
/// </summary>
/// <param name="Scenes">Where it is read; any scene when empty.</param>
/// <param name="What">As a failure names it, as in "the score bar".</param>
/// <param name="Expected">What the game's own values say it must read; null while they say nothing.</param>
/// <param name="Shape">Which of the texts at that path are this reading, where chips of one kind share it; all when null.</param>
/// <param name="Moves">Whether the value changes in play, so that a run must see it read right at a second value; a fixed
/// one, as a reward that is the same at every level, is proven by being read right once.</param>
public sealed record Reading(string[] Scenes, string What, string Path, Func<string?> Expected, Regex? Shape = null, bool Moves = true)
{
    public bool IsReadIn(string scene) => Scenes.Length == 0 || Scenes.Contains(scene);

    public bool Reads(Written text) => text.Path.EndsWith(Path, StringComparison.Ordinal) && Shape?.IsMatch(text.Value) != false;
}
