using System.Globalization;
using System.Text.RegularExpressions;
using Floodlight.Platform.Hosting;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Checks.Reading;

/// <summary>
/// Holds each price on show against what a purchase charges: when the wallet falls, a price that the screen showed within
/// <see cref="Grace"/> before must name the coins that it fell by, so that a shop that shows one price and takes another fails.
/// </summary>
public sealed partial class Charges : IWitness
{
    /// <summary>Seconds: a price may be hidden by the very tap that pays it.</summary>
    const double Grace = 0.5;

    readonly List<(double At, int[] Prices)> seen = [];
    (string Scene, int Coins)? last;

    /// <summary>Whether a purchase was held against its price; a run that bought nothing proves nothing.</summary>
    public bool Proven { get; private set; }

    public void Launched(World world) => last = null;

    public void Stepped(Driver driver)
    {
        var now = (Platform.Scenes.Scene.Name, Readings.Wallet);
        seen.RemoveAll(prices => driver.GameSeconds - prices.At > Grace);
        seen.Add((driver.GameSeconds, [.. Prices(driver.Read())]));
        if (last is { } before && before.Scene == now.Name && now.Wallet < before.Coins)
        {
            var charged = before.Coins - now.Wallet;
            var shown = seen.SelectMany(prices => prices.Prices).Distinct().ToList();
            if (!shown.Contains(charged))
                throw new RehearsalFailure(
                    $"In '{now.Name}' at {driver.GameSeconds:0.0} s the wallet was charged {charged} coins, where the prices on show were {(shown.Count == 0 ? "none" : string.Join(", ", shown))}.");
            Proven = true;
        }

        last = now;
    }

    /// <summary>The shops' price tags ("300" beside a coin), the stadiums' Buy buttons and the flags' locks ("Price : 300").</summary>
    static IEnumerable<int> Prices(IReadOnlyList<Written> texts) =>
        from text in texts
        let tagged = text.Path.EndsWith("Price/Heading", StringComparison.Ordinal) || text.Path.Contains("/Buy ", StringComparison.Ordinal)
        let tag = tagged ? text.Value : Lock().Match(text.Value).Groups[1].Value
        where tag.Length > 0
        select int.TryParse(tag, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var price) ? price : -1;

    [GeneratedRegex(@"^Price : ([\d,]+)$")]
    private static partial Regex Lock();
}
