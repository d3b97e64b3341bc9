/*
 * Holds the colours and strips that dress figures, and chooses strips that can be told apart. The
 * named colours feed tables that are built once, when the class is first used: strips by country,
 * the standard ones and the keepers'. Of looks up a country and Against compares shirts, and both
 * fall back on Standard. Home, Away and Of reach into that list by position, so a change to its
 * order changes what they return.
 */
using System.Numerics;
using Floodlight.Platform.Maths;
using static Floodlight.Art.Figures.KitPattern;

namespace Floodlight.Art.Figures;

/// <summary>The strips that teams, keepers and referees wear.</summary>
public static class Kits
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these must stay above the tables and strips
    /// that use them, which would otherwise be built from colours not yet set.
    /// </summary>
    static readonly Color White = Color.Hex(0xF4F5F7), Black = Color.Hex(0x1C1E26), Red = Color.Hex(0xD81E2C),
        Wine = Color.Hex(0x8C1633),
        Blue = Color.Hex(0x1D4FD0), Navy = Color.Hex(0x16235A), Sky = Color.Hex(0x6DB8F0), Yellow = Color.Hex(0xFFD21F),
        Green = Color.Hex(0x0B7F45), Orange = Color.Hex(0xFF7614), Pink = Color.Hex(0xFF4FA3), Lime = Color.Hex(0xC6F432),
        Violet = Color.Hex(0x8445E8), Aqua = Color.Hex(0x19D9D0);

    /// <summary>
    /// Each row's keys are split at the spaces and share its strip: "Chile CostaRica" makes two
    /// entries. Of takes the spaces out of a name before the lookup, so "Costa Rica" finds
    /// CostaRica, but case must match. A key listed twice makes ToDictionary throw, and the class
    /// then fails to initialise.
    /// </summary>
    static readonly Dictionary<string, TeamKit> ByCountry = new (string Countries, TeamKit Kit)[]
    {
        ("Argentina", new(Sky, White, Black, White, Stripes)),
        ("Algeria Iran", new(White, Green, White, White, Sleeves)),
        ("Australia", new(Yellow, Green, Green, Yellow, Sleeves)),
        ("Belgium", new(Red, Black, Black, Red, Chevron)),
        ("BosniaAndHerzegovina", new(Blue, Yellow, Blue, Blue, Sash)),
        ("Brazil", new(Yellow, Green, Blue, White)),
        ("Cameroon", new(Green, Yellow, Red, Yellow)),
        ("Chile CostaRica", new(Red, White, Blue, White)),
        ("Colombia Ecuador", new(Yellow, Navy, Navy, Red, Pinstripes)),
        ("CoteDivoire", new(Orange, Green, White, Green)),
        ("Croatia", new(White, Red, White, Blue, Checks)),
        ("England", new(White, Navy, Navy, White)),
        ("France", new(Navy, White, White, Red)),
        ("Germany", new(White, Black, Black, White, Band)),
        ("Ghana", new(Red, Yellow, Red, Green, Band)),
        ("Greece Honduras", new(White, Blue, White, Blue, Hoops)),
        ("India", new(Sky, Orange, Navy, Sky, Fade)),
        ("Italy", new(Blue, White, White, Blue)),
        ("Japan", new(Blue, Navy, Navy, Blue, Fade)),
        ("Korea", new(Red, Navy, Navy, Red, Sleeves)),
        ("Mexico", new(Green, White, White, Red, Chevron)),
        ("Morocco", new(Red, Green, Green, Red, Band)),
        ("Netherlands", new(Orange, Black, White, Orange)),
        ("Nigeria Pakistan", new(Green, White, White, Green, Sleeves)),
        ("Poland", new(White, Red, Red, White)),
        ("Portugal", new(Wine, Green, Green, Wine, Sash)),
        ("Qatar Russia", new(Wine, White, Wine, Wine)),
        ("Saudi SaudiArabia", new(Green, White, Green, White, Pinstripes)),
        ("Senegal", new(White, Green, White, Green, Chevron)),
        ("Spain", new(Red, Yellow, Navy, Navy)),
        ("Switzerland", new(Red, White, White, Red, Pinstripes)),
        ("USA EEUU", new(White, Red, Navy, White, Hoops)),
        ("Uruguay", new(Sky, White, Black, Black)),
    }.SelectMany(row => row.Countries.Split(' ').Select(country => KeyValuePair.Create(country, row.Kit))).ToDictionary();

    /// <summary>Seven strips: blue, red, yellow, white, sky-blue stripes, red checks and green.</summary>
    public static IReadOnlyList<TeamKit> Standard { get; } =
    [
        new(Blue, White, White, Blue), new(Red, White, White, Red), new(Yellow, Green, Blue, White),
        new(White, Navy, Navy, White, Sash),
        new(Sky, White, Black, White, Stripes), new(Wine, White, Wine, Wine, Checks), new(Green, White, White, Green, Hoops),
    ];

    /// <summary>Colours that no team wears.</summary>
    public static IReadOnlyList<TeamKit> Keepers { get; } =
    [
        new(Lime, Black, Black, Lime, Chevron), new(Pink, Black, Black, Pink, Fade),
        new(Aqua, Navy, Navy, Aqua, Band), new(Violet, Lime, Violet, Violet, Sleeves),
    ];

    public static TeamKit Home => Standard[1];

    public static TeamKit Away => Standard[0];

    public static TeamKit Referee { get; } = new(Black, Yellow, Black, Black);

    /// <summary>
    /// These are lookup keys rather than names to display: they have no spaces, and some countries
    /// come twice, as USA and EEUU do.
    /// </summary>
    public static IReadOnlyCollection<string> Countries => ByCountry.Keys;

    /// <summary>White all over, to be tinted.</summary>
    internal static TeamKit Blank { get; } = new(Color.White, Color.Hex(0x9A9A9A), Color.White, Color.White);

    /// <summary>A country's strip, by its English name with or without spaces; the white standard one for any other name.</summary>
    public static TeamKit Of(string country) => ByCountry.GetValueOrDefault(country.Replace(" ", ""), Standard[3]);

    /// <summary>The wanted strip, or else the standard one that is easiest to tell from the opponents'.</summary>
    public static TeamKit Against(TeamKit opponents, TeamKit wanted)
    {
        const float Distinct = 0.55f;
        // If both sides want the same shirt the gap is 0, so the wanted strip gives way. The
        // replacement is the standard strip with the widest gap, the first one on a tie, and is
        // not itself held to the threshold.
        return Gap(wanted) > Distinct ? wanted : Standard.MaxBy(Gap)!;

        // Compares shirt colours alone: equal shirts have no gap, even where pattern, shorts or
        // socks differ.
        float Gap(TeamKit kit) => Vector4.Distance(kit.Shirt.ToVector(), opponents.Shirt.ToVector());
    }
}
