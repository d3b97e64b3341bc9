/*
 * Picks the two most intense lights of a display in one pass; without a key light, the direction
 * to it falls back to straight up.
 */
using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Desktop.Rendering;

/// <summary>The two lights that count in a picture, and the atmosphere around them.</summary>
readonly record struct Lighting(Light? Key, Light? Fill, Atmosphere Atmosphere)
{
    public Vector3 ToKey => -Key?.Object.Forward ?? Vector3.Up;

    public static Lighting Of(Display display)
    {
        Light? key = null, fill = null;
        foreach (var light in display.Lights)
        {
            // Intensities 1, 3, 2 end with 3 as key and 2 as fill; zero is never chosen.
            if (light.Intensity > (key?.Intensity ?? 0)) (key, fill) = (light, key);
            else if (light.Intensity > (fill?.Intensity ?? 0)) fill = light;
        }

        return new(key, fill, display.Atmosphere);
    }
}
