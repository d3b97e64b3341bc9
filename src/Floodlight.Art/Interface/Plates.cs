using Floodlight.Art.Painting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;
using SkiaSharp;

namespace Floodlight.Art.Interface;

/// <summary>The stretchable backgrounds that panels and controls are made of.</summary>
public static class Plates
{
    const float ShadowRoom = 20;
    const float CornerRadius = 14;

    /// <summary>How far the top of a slanted plate leads its bottom, matching the lean of the headings.</summary>
    const float Lean = 10;

    public static Sprite Panel { get; } = Raised(nameof(Panel), Theme.Panel.WithAlpha(0.97f), Theme.Navy.WithAlpha(0.97f));

    public static Sprite Card { get; } = Raised(nameof(Card), Theme.Raised, Theme.Panel);

    /// <summary>A dark hollow that holds lists, tracks and values.</summary>
    public static Sprite Well { get; } = Rounded(nameof(Well), 10, (canvas, shape) =>
    {
        canvas.Fill(shape, Theme.Night.WithAlpha(0.6f));
        canvas.Within(shape, () => canvas.Stroke(shape, Theme.Sky.WithAlpha(0.12f), 2));
    });

    /// <summary>White, for tinting, with the corners of a card.</summary>
    public static Sprite Plain { get; } = Rounded(nameof(Plain), CornerRadius, (canvas, shape) => canvas.Fill(shape, Color.White));

    /// <summary>White, for tinting, with tight corners.</summary>
    public static Sprite Slab { get; } = Rounded(nameof(Slab), 6, (canvas, shape) => canvas.Fill(shape, Color.White));

    /// <summary>A glowing rim just outside a card; white, for tinting.</summary>
    public static Sprite Frame { get; } = Rounded(nameof(Frame), CornerRadius, (canvas, shape) =>
    {
        var glow = Painter.Stroke(Color.White.WithAlpha(0.6f), 6);
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        canvas.Fill(shape, glow);
        canvas.Stroke(shape, Color.White, 4);
    }, ShadowRoom);

    public static Sprite KeyCap { get; } = Rounded(nameof(KeyCap), 5, (canvas, shape) =>
    {
        canvas.Fill(shape, Color.Hex(0x8696BC));
        canvas.Within(shape, () => canvas.At(0, -2, 1, 0, () => canvas.Fill(shape, Color.Hex(0xEEF3FF))));
    });

    /// <summary>White, for tinting, with round ends at any height.</summary>
    public static Sprite Pill { get; } = Drawing.Of(nameof(Pill), 48, 32,
        canvas => canvas.Fill("M16 0h16a16 16 0 0 1 0 32H16a16 16 0 0 1 0-32Z", Color.White, Color.Hex(0xDDDDDD)),
        new(Left: 16, Right: 16));

    /// <summary>White, for tinting, with slanted ends.</summary>
    public static Sprite Ribbon { get; } = Slanted(nameof(Ribbon), (canvas, shape) => canvas.Fill(shape, Color.White));

    /// <summary>The dark glass behind whatever lies over play.</summary>
    public static Sprite Glass { get; } = Slanted(nameof(Glass), (canvas, shape) =>
    {
        canvas.Fill(shape, Theme.Panel.WithAlpha(0.92f), Theme.Night.WithAlpha(0.92f));
        canvas.Within(shape, () => canvas.Stroke(shape, Theme.Sky.WithAlpha(0.28f), 3));
    });

    public static Sprite GoldButton { get; } = Glossy(nameof(GoldButton), Color.Hex(0xFFDD55), Color.Hex(0xFFAB12));
    public static Sprite BlueButton { get; } = Glossy(nameof(BlueButton), Color.Hex(0x3565D4), Color.Hex(0x1E3F98));
    public static Sprite GreenButton { get; } = Glossy(nameof(GreenButton), Color.Hex(0x2FCB6B), Color.Hex(0x139447));
    public static Sprite RedButton { get; } = Glossy(nameof(RedButton), Color.Hex(0xF5535F), Color.Hex(0xC42337));

    static Sprite Raised(string name, Color top, Color bottom) => Rounded(name, CornerRadius, (canvas, shape) =>
    {
        canvas.At(0, 4, 1, 0, () => canvas.Blur(shape, Color.Black.WithAlpha(0.45f), 5));
        canvas.Fill(shape, top, Color.Lerp(top, bottom, 0.15f), Color.Lerp(top, bottom, 0.85f), bottom);
        canvas.Within(shape, () => canvas.Stroke(shape, Theme.Sky.WithAlpha(0.24f), 3));
    }, ShadowRoom);

    static Sprite Glossy(string name, Color top, Color bottom) => Slanted(name, (canvas, shape) =>
    {
        canvas.At(0, 3, 1, 0, () => canvas.Blur(shape, Color.Black.WithAlpha(0.4f), 2.5f));
        canvas.Fill(shape, bottom.Darker(0.35f));
        canvas.Within(shape, () =>
        {
            canvas.At(0, -4, 1, 0, () => canvas.Fill(shape, top, bottom));
            canvas.Fill(Drawing.Block(0, 0, 80, 1.5f), Color.White.WithAlpha(0.45f));
        });
    }, overhang: 10);

    static Sprite Rounded(string name, float radius, Action<SKCanvas, string> draw, float overhang = 0)
    {
        var side = radius * 2 + (overhang > 0 ? 96 : 12);
        return Drawing.Of(name, side + overhang * 2, side + overhang * 2,
            canvas => canvas.At(overhang, overhang, 1, 0, () => draw(canvas, Drawing.Block(0, 0, side, side, radius))),
            Edges.All(overhang + radius + (overhang > 0 ? 8 : 3)), overhang);
    }

    /// <summary>With no rim above or below, a plate is scaled to the height of its box and stretches only sideways.</summary>
    static Sprite Slanted(string name, Action<SKCanvas, string> draw, float overhang = 0)
    {
        var shape = FormattableString.Invariant($"M{Lean + 6} 0H73q7 0 5.8 6.5L{81 - Lean} 50.5Q{80 - Lean} 56 {74 - Lean} 56H7q-7 0-5.8-6.5L{Lean - 1} 5.5Q{Lean} 0 {Lean + 6} 0Z");
        return Drawing.Of(name, 80 + overhang * 2, 56 + overhang * 2,
            canvas => canvas.At(overhang, overhang, 1, 0, () => draw(canvas, shape)),
            new(Left: overhang + 26, Right: overhang + 26), overhang);
    }
}
