/*
 * Serves each typeface from a resource embedded in this assembly, read on first use and then kept
 * in its property.
 */
using SkiaSharp;

namespace Floodlight.Art.Painting;

/// <summary>The game's lettering, embedded so that it is the same on every machine.</summary>
public static class Typefaces
{
    public static SKTypeface Body => field ??= Load("OpenSans-SemiBold");
    public static SKTypeface Bold => field ??= Load("OpenSans-Bold");
    public static SKTypeface Condensed => field ??= Load("OpenSans_Condensed-Bold");
    public static SKTypeface Heading => field ??= Load("OpenSans_Condensed-ExtraBoldItalic");

    /// <summary>
    /// The name must be exactly that of an embedded resource, as GetManifestResourceStream gives
    /// null for one it does not know.
    /// </summary>
    static SKTypeface Load(string name)
    {
        using var stream = typeof(Typefaces).Assembly.GetManifestResourceStream(name);
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
