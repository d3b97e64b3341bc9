/*
 * Reads a team's shirt colours and footballers from its XML resource. Load checks the text, the
 * root and the colours in turn, and Fail logs the first that is missing and returns null. Past
 * those checks nothing is refused: the small readers below replace missing or bad attributes with
 * defaults, so a caller has to handle null but no half-read team.
 */
using System.Globalization;
using System.Xml.Linq;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Storage;

namespace Floodlight.Game.App.Teams;

/// <summary>A national team of the arcade match, as read from its XML resource.</summary>
public sealed record TeamFile(IReadOnlyList<Color> Colors, IReadOnlyList<TeamPlayer> Players)
{
    public const int MaxColors = 8;

    /// <summary>The order of the team pickers.</summary>
    public static readonly IReadOnlyList<string> Names =
        ["France", "England", "Spain", "Brazil", "Argentina", "Italy", "EEUU", "Germany"];

    /// <summary>Null, with an error in the log, when the team has no usable file. A bad number counts as 0.</summary>
    public static TeamFile? Load(string team)
    {
        if (Resources.Load<string>("Teams/" + team) is not { } text)
            return Fail("SelectTeamManager: no XML found for team '" + team + "'");
        if (SafeXml.Root(text) is not { } root) return Fail("SelectTeamManager: XML has no root element");
        if (root.Element("colors") is not { } colors) return Fail("SelectTeamManager: <colors> node missing in XML");

        // Colours after the eighth are dropped, and fewer give a shorter list. Unlike the colours,
        // a missing players element is no failure and leaves the list of players empty.
        return new([.. colors.Elements().Take(MaxColors).Select(ReadColor)],
            [.. root.Elements("players").Elements().Select(ReadPlayer)]);
    }

    static TeamFile? Fail(string message)
    {
        Log.Error(message);
        return null;
    }

    static Color ReadColor(XElement color) => new(Channel(color, "red"), Channel(color, "green"), Channel(color, "blue"));

    /// <summary>
    /// The file gives channels from 0 to 255: 51 becomes 0.2, while 300 is held at 1 and -20 at 0.
    /// </summary>
    static float Channel(XElement color, string name) => Scalar.Clamp01(Number(color, name) / 255);

    static TeamPlayer ReadPlayer(XElement player) =>
        new(Word(player, "name"), "Textures/Numbers/" + Word(player, "skin"), Number(player, "speed"), Word(player, "type"));

    static string Word(XElement element, string name) => element.Attribute(name)?.Value ?? "";

    static float Number(XElement element, string name)
    {
        var text = Word(element, name);
        // The invariant culture reads "1.5" alike on every device, even where the decimal sign is
        // a comma. The finite check is needed because "NaN" and "Infinity" parse successfully.
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value))
            return value;

        Log.Warning($"SelectTeamManager: bad {name} value '{text}' in XML, defaulting to 0");
        return 0;
    }
}
