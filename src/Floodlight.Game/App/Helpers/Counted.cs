using System.Globalization;

namespace Floodlight.Game.App.Helpers;

/// <summary>A number and the word for what it counts, which is singular for one alone: "1 goal", "0 goals", "3 goals".</summary>
public static class Counted
{
    /// <param name="one">The word for one thing, in the case that the text shows it in.</param>
    /// <param name="many">The word for more, where it is not <paramref name="one"/> with an s.</param>
    public static string Of(int count, string one, string? many = null) =>
        string.Create(CultureInfo.InvariantCulture, $"{count} {(count == 1 ? one : many ?? one + "s")}");
}
