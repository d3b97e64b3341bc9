/*
 * Builds a badge sprite around an icon by painting a bright hexagon, a smaller dark one that
 * leaves a rim five units deep at the corners, a glow clipped to that face, and the centred icon
 * last.
 */
using System.Numerics;
using Floodlight.Art.Painting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Visuals;
using static Floodlight.Art.Interface.Drawing;

namespace Floodlight.Art.Interface;

/// <summary>An icon on a glowing six-sided badge, as the picture of a power.</summary>
public static class Emblems
{
    /// <summary>
    /// The icon fills 52 units, so 192 pixels give it about 3.7 to the unit.
    /// </summary>
    const int IconPixels = 192;

    public static Sprite Of(Sprite icon, Color color) => Drawing.Of($"{icon.Name} emblem", 100, 100, canvas =>
    {
        canvas.Fill(Hexagon(49), color.Lighter(0.7f), color.Darker(0.25f));
        canvas.Fill(Hexagon(44), color.Darker(0.25f), color.Darker(0.7f));
        canvas.Within(Hexagon(44), () => canvas.Light(50, 42, 52, color));
        canvas.Draw(icon.At(IconPixels, IconPixels), new Rect(24, 24, 52, 52));
    });

    static string Hexagon(float radius) => Polygon(Enumerable.Range(0, 6).Select(corner => Around(new Vector2(50), radius, 60 * corner)));
}
