/*
 * Holds the fixed choices behind the profile and squad pickers: faces, captains, countries,
 * greetings and prices. The lists are linked by position, so the index of a tile in a picker is
 * also the index of its face, captain or country. Portraits are drawn from an Appearance, which is
 * made from a seed and a kit.
 */
using Floodlight.Art.Figures;
using Floodlight.Art.Interface;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.App.Profile;

/// <summary>The faces, captains and countries that a player can choose from.</summary>
public static class People
{
    /// <summary>
    /// One seed for each name in Captains, in the same order. A captain added there needs a seed
    /// here, or Captain fails with an index out of range.
    /// </summary>
    static readonly int[] CaptainSeeds = [21, 13, 30, 4, 38, 17];

    /// <summary>
    /// The keys must match the names in Flags.Countries exactly.
    /// </summary>
    static readonly Dictionary<string, string> Greetings = new()
    {
        ["Brazil"] = "Olá!",
        ["France"] = "Bonjour!",
        ["Argentina"] = "¡Hola, che!",
        ["England"] = "Hello!",
        ["Spain"] = "¡Hola!",
        ["Germany"] = "Guten Tag!",
        ["Netherlands"] = "Hoi!",
        ["Senegal"] = "Na nga def!",
        ["Portugal"] = "Bom dia!",
        ["USA"] = "Hi there!",
        ["Uruguay"] = "¡Buenas!",
        ["Australia"] = "G'day!",
        ["Poland"] = "Cześć!",
        ["Morocco"] = "Salam!",
        ["Croatia"] = "Bok!",
        ["Japan"] = "Konnichiwa!",
        ["Switzerland"] = "Grüezi!",
        ["Ghana"] = "Akwaaba!",
        ["Qatar"] = "Marhaba!",
        ["Saudi"] = "Ahlan!",
        ["Italy"] = "Ciao!",
        ["Pakistan"] = "Salaam!",
        ["India"] = "Namaste!",
    };

    public static IReadOnlyList<Appearance> Profiles { get; } = [.. Enumerable.Range(0, 12).Select(Profile)];

    /// <summary>
    /// Must stay below Profiles: static initialisers run in the order of the text, and this one
    /// reads that list.
    /// </summary>
    public static IReadOnlyList<Sprite> Pictures { get; } = [.. Profiles.Select(profile => (Sprite)Portraits.Of(profile))];

    public static IReadOnlyList<string> Captains { get; } =
        ["Rafa Teixo", "Ade Okoro", "Kenji Sawa", "Luc Morel", "Nils Brekke", "Sami Hadar"];

    public static IReadOnlyList<string> Countries => Flags.Countries;

    /// <summary>
    /// Throws for a country without a greeting. The profile page asks for one for each country, so
    /// a missing entry stops that page from being built.
    /// </summary>
    public static string GreetingOf(string country) => Greetings[country];

    /// <summary>The first country is free.</summary>
    public static int PriceOf(int country) => country == 0 ? 0 : country < 8 ? 500 : 300;

    /// <summary>A captain in the strip of a country.</summary>
    public static Appearance Captain(int captain, int country) =>
        Appearance.Player(CaptainSeeds[captain], Kits.Of(Countries[country]), number: 10);

    /// <summary>Every fourth is a woman.</summary>
    static Appearance Profile(int seed)
    {
        // The kits repeat once the seed passes their number. Of the twelve profiles, seeds 3, 7
        // and 11 take the branch for a woman.
        var kit = Kits.Standard[seed % Kits.Standard.Count];
        return seed % 4 == 3 ? Appearance.Woman(seed, kit) : Appearance.Player(seed, kit);
    }
}
