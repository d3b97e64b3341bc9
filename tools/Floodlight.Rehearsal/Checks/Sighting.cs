using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Checks;

/// <summary>Something that a player must see in play, and what is wrong when he does not.</summary>
public sealed record Sighting(string What, Func<Sight, string?> Miss)
{
    /// <summary>
    /// Things drawn in view and clear of every card, whose path holds one of the names. A thing drawn in several pieces
    /// counts once: everything under the same object below the name is one thing.
    /// </summary>
    public static Sighting Thing(string what, int atLeast, params string[] names) => new(what, sight =>
    {
        List<Seen> seen = [.. sight.Things.Where(thing => names.Any(thing.Is))];
        int Count(bool hidden) => seen.Where(thing => thing.Hidden == hidden).Select(thing => Holder(thing.Path, names)).Distinct().Count();
        var clear = Count(hidden: false);
        return clear >= atLeast ? null : Shortfall(what, clear, atLeast, covered: Count(hidden: true));
    });

    public static Sighting Thing(string what, string name) => Thing(what, 1, name);

    /// <summary>
    /// Things under one name whose paths do not tell them apart, counted by the one piece that each is drawn with once,
    /// as a footballer by his kit.
    /// </summary>
    public static Sighting Pieces(string what, int atLeast, string within, string piece) => new(what, sight =>
    {
        List<Seen> seen = [.. sight.Things.Where(thing => thing.Is(within) && thing.Name == piece)];
        var clear = seen.Count(thing => !thing.Hidden);
        return clear >= atLeast ? null : Shortfall(what, clear, atLeast, covered: seen.Count - clear);
    });

    static string Shortfall(string what, int clear, int atLeast, int covered) =>
        $"{what}: {clear} in view where {atLeast} should be" + (covered > 0 ? $", and {covered} under a card" : "");

    /// <summary>A text that the interface names so, with a number in it.</summary>
    public static Sighting Number(string what, string name) => new(what, sight =>
        sight.Texts.FirstOrDefault(text => text.Name == name) is not { } written ? $"{what}: no text of it is on show"
        : !written.Value.Any(char.IsDigit) ? $"{what}: it reads \"{written.Value}\", with no number"
        : null);

    /// <summary>The path up to the object just below the name, or up to the name where nothing is below it.</summary>
    static string Holder(string path, string[] names)
    {
        var parts = path.Split('/');
        var at = Array.FindIndex(parts, part => names.Contains(part));
        return string.Join('/', parts[..Math.Min(at < 0 ? parts.Length : at + 2, parts.Length)]);
    }
}
