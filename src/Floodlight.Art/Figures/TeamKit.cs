using Floodlight.Art.Figures.Wardrobe;
using Floodlight.Art.Modelling;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Figures;

/// <summary>The colours of a strip. The trim colours the collar, cuffs, stripes and the shirt's pattern.</summary>
public sealed record TeamKit(Color Shirt, Color Trim, Color Shorts, Color Socks, KitPattern Pattern = KitPattern.Plain)
{
    static readonly Memo<TeamKit, Texture> Painted = new(KitSheet.Paint);

    /// <summary>Fits any figure's kit mesh, so that a figure changes sides by changing this one texture.</summary>
    public Texture Texture => Painted[this];

    /// <summary>A new material, with a number on the back if one is given.</summary>
    public Material Material(int? number = null) => new(Texture)
    {
        Overlay = number is { } shown ? ShirtNumbers.Of(shown, dark: Shirt.Luminance > 0.6f) : null,
        OverlayArea = KitSheet.Number,
        Gloss = 0.08f,
    };
}
