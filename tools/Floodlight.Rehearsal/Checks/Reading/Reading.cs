namespace Floodlight.Rehearsal.Checks.Reading;

/// <summary>
/// A text that a player reads, and what the game says it must show. The texts whose paths end in <paramref name="Path"/>
/// are read from left to right and joined by spaces, so that "2", "-", "1" reads "2 - 1".
/// </summary>
/// <param name="Scenes">Where it is read; any scene when empty.</param>
/// <param name="What">As a failure names it, as in "the score bar".</param>
/// <param name="Expected">What the game's own values say it must read; null while they say nothing.</param>
public sealed record Reading(string[] Scenes, string What, string Path, Func<string?> Expected)
{
    public bool IsReadIn(string scene) => Scenes.Length == 0 || Scenes.Contains(scene);
}
