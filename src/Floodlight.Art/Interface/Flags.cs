/*
 * Keeps one sprite per country in an ordered table and offers it by name or by position. Each
 * entry pairs a country with a drawing method, either a short lambda here or a method from the
 * other half of the class. Flag wraps that drawing with the clip, sheen and rim that the flags
 * share. Bands, Pales and Charge lay out the common patterns, and they end in Paint and Trace,
 * which turn a plain number into a colour.
 */
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Visuals;
using SkiaSharp;
using static Floodlight.Art.Interface.Drawing;

namespace Floodlight.Art.Interface;

/// <summary>National flags, all cut to 3 by 2 with soft corners. Each sprite is named for its country.</summary>
public static partial class Flags
{
    /// <summary>
    /// The drawing methods write positions such as the centre (45, 30) as plain numbers, so
    /// changing this size means redrawing them.
    /// </summary>
    const float Width = 90, Height = 60;
    const int White = 0xFFFFFF;

    /// <summary>
    /// The order here is the order of both public lists, so one index fits both. A country entered
    /// twice would throw while the class initialises, and then no flag could be had.
    /// </summary>
    static readonly OrderedDictionary<string, Sprite> all = new(new (string Country, Action<SKCanvas> Draw)[]
    {
        ("Brazil", Brazil),
        ("France", canvas => Pales(canvas, 0x002395, White, 0xED2939)),
        ("Argentina", Argentina),
        ("England", canvas => Charge(canvas, White, "M39 0h12v24h39v12H51v24H39V36H0V24h39Z", 0xCE1124)),
        ("Spain", Spain),
        ("Germany", canvas => Bands(canvas, 0x000000, 0xDD0000, 0xFFCE00)),
        ("Netherlands", canvas => Bands(canvas, 0xAE1C28, White, 0x21468B)),
        ("Senegal", Senegal),
        ("Portugal", Portugal),
        ("USA", UnitedStates),
        ("Uruguay", Uruguay),
        ("Australia", Australia),
        ("Poland", canvas => Bands(canvas, White, 0xDC143C)),
        ("Morocco", Morocco),
        ("Croatia", Croatia),
        ("Japan", canvas => Charge(canvas, White, Circle(45, 30, 18), 0xBC002D)),
        ("Switzerland", canvas => Charge(canvas, 0xDA291C, Block(39.4f, 11.2f, 11.2f, 37.6f) + Block(26.2f, 24.4f, 37.6f, 11.2f),
            White)),
        ("Ghana", Ghana),
        ("Qatar", canvas => Charge(canvas, 0x8A1538, "M0 0H24" + Repeat(9, _ => "l9 3.333-9 3.334") + "H0Z", White)),
        ("Saudi", SaudiArabia),
        ("Italy", canvas => Pales(canvas, 0x009246, White, 0xCE2B37)),
        ("Pakistan", Pakistan),
        ("India", India),
    }.Select(flag => KeyValuePair.Create(flag.Country, Flag(flag.Country, flag.Draw))));

    /// <summary>In the order of the country picker.</summary>
    public static IReadOnlyList<string> Countries => all.Keys;

    /// <summary>In the order of <see cref="Countries"/>.</summary>
    public static IReadOnlyList<Sprite> All => all.Values;

    /// <summary>Also knows the United States as "EEUU", the name of its arcade team.</summary>
    public static Sprite Of(string country) => country == "EEUU" ? all["USA"].Named(country) : all[country];

    static Sprite Flag(string country, Action<SKCanvas> draw) => Drawing.Of(country, Width, Height, canvas =>
    {
        // One outline serves as clip, sheen and rim, so the three cannot drift apart.
        var cloth = Block(0, 0, Width, Height, 5);
        canvas.Within(cloth, () =>
        {
            // The drawing comes first, since it covers the whole cloth and would hide the sheen
            // and the rim.
            draw(canvas);
            canvas.Fill(cloth, Color.White.WithAlpha(0.1f), Color.White.WithAlpha(0), Color.Black.WithAlpha(0.1f));
            // The clip removes the outer half of this line, so 0.6 units show.
            canvas.Stroke(cloth, Color.White.WithAlpha(0.25f), 1.2f);
        });
    });

    // Each stripe runs on under the next, so that no seam shows between them.
    static void Bands(SKCanvas canvas, params int[] colors)
    {
        // Later stripes must cover earlier ones. With three colours they start at 0, 20 and 40,
        // and the last runs on to 100, where Flag's clip cuts it at 60.
        for (var i = 0; i < colors.Length; i++)
            Paint(canvas, Block(0, Height * i / colors.Length, Width, Height), colors[i]);
    }

    /// <summary>
    /// This does for columns what Bands does for rows. Repeating a colour widens its column.
    /// </summary>
    static void Pales(SKCanvas canvas, params int[] colors)
    {
        for (var i = 0; i < colors.Length; i++)
            Paint(canvas, Block(Width * i / colors.Length, 0, Width, Height), colors[i]);
    }

    static void Charge(SKCanvas canvas, int field, string shape, int color)
    {
        // A single band covers the whole flag.
        Bands(canvas, field);
        Paint(canvas, shape, color);
    }

    static void Paint(SKCanvas canvas, string shape, int color) => canvas.Fill(shape, Color.Hex(color));

    static void Trace(SKCanvas canvas, string shape, int color, float width) => canvas.Stroke(shape, Color.Hex(color), width);
}
