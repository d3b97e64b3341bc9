/*
 * Draws crests on a canvas of 100 by 100 units, in layers from the back to the front. Of turns the
 * name into a seed, from which it picks a shield, a pattern and an emblem, then lays a scroll with
 * the name across the front. OfCountry only looks up the two colours and hands over to Of.
 */
using Floodlight.Art.Painting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Visuals;
using SkiaSharp;
using static Floodlight.Art.Interface.Drawing;

namespace Floodlight.Art.Interface;

/// <summary>Invented club and team crests. The same name always gives the same shield and pattern.</summary>
public static class Crests
{
    /// <summary>
    /// A name picks from this list by its seed, so adding, removing or moving an entry can change
    /// crests that exist already. The same holds for the patterns.
    /// </summary>
    static readonly string[] Shields =
    [
        "M50 5c12 7 26 9 39 8v38c0 23-17 37-39 45C28 88 11 74 11 51V13c13 1 27-1 39-8Z",
        Circle(50, 50, 45),
        "M13 7h74v52c0 16-20 28-37 37C33 87 13 75 13 59Z",
        "M50 4l40 19v50L50 96 10 73V23Z",
        "M24 7h52c0 8 6 13 14 13 0 40-10 62-40 76C20 82 10 60 10 20c8 0 14-5 14-13Z",
    ];

    /// <summary>
    /// These run to the edges of the square, and are cut to the shield only when they are drawn.
    /// </summary>
    static readonly string[] Patterns =
    [
        Repeat(3, i => Block(18 + i * 26, 0, 12, 100)),
        Block(50, 0, 50, 100),
        "M0 0h24l76 76v24H76L0 24Z",
        Block(0, 0, 50, 42) + Block(50, 42, 50, 58),
        "M0 8l50 30 50-30v20L50 58 0 28Z",
        Repeat(4, i => Block(0, 12 + i * 22, 100, 11)),
    ];

    /// <summary>
    /// The key is also the text on the scroll and the source of the seed, so two keys with the same
    /// colours can still differ in shape. A country that is not listed throws.
    /// </summary>
    static readonly Dictionary<string, (int Field, int Trim)> NationalColors = new()
    {
        ["Brazil"] = (0xFFD91C, 0x0B9444),
        ["France"] = (0x1B3C9C, 0xE3303C),
        ["Argentina"] = (0x79B8EA, 0xFFFFFF),
        ["England"] = (0xFFFFFF, 0xD21F32),
        ["Spain"] = (0xC8182B, 0xFFC41F),
        ["Germany"] = (0xFFFFFF, 0x1A1A1E),
        ["Netherlands"] = (0xFF7516, 0xFFFFFF),
        ["Senegal"] = (0x0B9444, 0xFDE53A),
        ["Portugal"] = (0xC4182C, 0x0A7340),
        ["USA"] = (0x1D2F6F, 0xD62839),
        ["EEUU"] = (0x1D2F6F, 0xD62839),
        ["Uruguay"] = (0x5FB2EC, 0x14182A),
        ["Australia"] = (0xFFC81F, 0x0A6B42),
        ["Poland"] = (0xFFFFFF, 0xDC143C),
        ["Morocco"] = (0xC1272D, 0x08713E),
        ["Croatia"] = (0xE8212F, 0xFFFFFF),
        ["Japan"] = (0x1A3FB0, 0xFFFFFF),
        ["Switzerland"] = (0xDA291C, 0xFFFFFF),
        ["Ghana"] = (0xFCD116, 0xCE1126),
        ["Qatar"] = (0x8A1538, 0xFFFFFF),
        ["Saudi"] = (0x0A7D43, 0xFFFFFF),
        ["Italy"] = (0x1667D1, 0xFFFFFF),
        ["Pakistan"] = (0x0A5A2C, 0xFFFFFF),
        ["India"] = (0x2A7DE1, 0xFF9933),
    };

    /// <summary>A crest in a country's football colours, named for it.</summary>
    public static Sprite OfCountry(string country) =>
        Of(country, Color.Hex(NationalColors[country].Field), Color.Hex(NationalColors[country].Trim));

    /// <summary>A crest that bears the name, and is named for it.</summary>
    public static Sprite Of(string name, Color field, Color trim) => Drawing.Of(name, 100, 100, canvas =>
    {
        // The hash is worked out here because string.GetHashCode differs from one run to the next.
        // It wraps on overflow and heeds case: "A" gives 7 * 31 + 65 = 282, and "a" gives 314.
        var dice = new RandomSource(name.Aggregate(7, (sum, letter) => unchecked(sum * 31 + letter)));
        var shield = dice.Pick(Shields);
        // The fill covers the inner half of this stroke, which leaves a dark rim 3.5 units wide
        // outside the shield.
        canvas.Stroke(shield, Theme.Night, 7);
        canvas.Fill(shield, field);
        canvas.Within(shield, () =>
        {
            canvas.Fill(dice.Pick(Patterns), trim);
            canvas.Fill(shield, Color.White.WithAlpha(0.15f), Color.White.WithAlpha(0), Color.Black.WithAlpha(0.3f));
            // The clip hides the outer half, so 4 units show inside the edge until the gold stroke
            // covers the outermost 1.75.
            canvas.Stroke(shield, Theme.Navy, 8);
        });
        canvas.Stroke(shield, Theme.Gold, 3.5f);
        // This draw must stay after those for the shield and the pattern, since their order
        // decides what each name gets.
        Emblem(canvas, dice.Range(0, 3));

        const string scroll = "M6 58h88l-4 9 4 9H6l4-9Z";
        canvas.Fill(scroll, Theme.Panel, Theme.Night);
        canvas.Stroke(scroll, Theme.Gold, 1.6f);
        using var white = Painter.Fill(Color.White);
        // The scroll spans y = 58 to 76, so 67 is its middle. Its notched ends leave 80 units
        // between them, and long names are held to 72.
        canvas.Write(name.ToUpperInvariant(), new(50, 67), 15, Typefaces.Heading, white, maxWidth: 72);
    });

    static void Emblem(SKCanvas canvas, int kind)
    {
        canvas.Fill(Circle(50, 37, 17), Theme.Navy);
        canvas.Stroke(Circle(50, 37, 17), Theme.Gold, 1.6f);
        // The star reaches from y = 24.5 to about 49, so a centre one unit lower than the disc's
        // makes it look level.
        if (kind == 0)
            Pictures.DrawBall(canvas, 50, 37, 13.5f);
        else
            canvas.Fill(kind == 1 ? Star(50, 38, 13.5f, waist: 0.44f) : "M40 45l-2-15 7 6 5-9 5 9 7-6-2 15Z",
                Theme.Gold.Lighter(0.4f), Theme.Gold);
    }
}
