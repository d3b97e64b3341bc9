using System.Numerics;
using Floodlight.Art.Figures.Wardrobe;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Figures;

/// <summary>A person's colouring: what a skin material shows.</summary>
public sealed record Face(Color Skin, Color Hair, Color Eyes, Beard Beard = Beard.None, bool Woman = false)
{
    const int Black = 0x241E1E, Dark = 0x3D2A1E, Brown = 0x6B4426, Blond = 0xDDB566, Ginger = 0xB9562A;
    const int Hazel = 0x7A5226, Coffee = 0x45281A, Blue = 0x4A86B8, Green = 0x5C8A52;

    /// <summary>Fifteen men, from all over the world.</summary>
    public static IReadOnlyList<Face> All { get; } =
    [
        Of(0xC48A5E, Black, Coffee, Beard.Stubble), Of(0xEBB898, Ginger, Green), Of(0xD49C70, Dark, Hazel, Beard.Stubble),
        Of(0x74482F, Black, Coffee), Of(0xE6B38F, Brown, Blue, Beard.Stubble), Of(0x93603E, Black, Coffee, Beard.Goatee),
        Of(0xDCA77F, Dark, Hazel, Beard.Full), Of(0xB67F55, Black, Coffee, Beard.Full), Of(0xECBC9A, Blond, Blue),
        Of(0xA46E47, Black, Coffee), Of(0xE2B085, Black, Coffee), Of(0xCF9A6C, Black, Hazel, Beard.Goatee),
        Of(0xE0A883, Brown, Green), Of(0x855437, Black, Coffee, Beard.Full), Of(0x673E29, Black, Coffee, Beard.Stubble),
    ];

    /// <summary>Stretches the head a little, differently for each skin.</summary>
    internal Vector3 Proportions => new(Traits.Range(0.97f, 1.09f), 1, 1);

    /// <summary>The same numbers each time for a skin: what makes its features its own.</summary>
    internal RandomSource Traits => new((int)(Skin.R * 255) << 16 | (int)(Skin.G * 255) << 8 | (int)(Skin.B * 255));

    /// <summary>A new skin material. Boots are painted on it too: any number picks one of the pairs.</summary>
    public Material Material(int boots = 0) =>
        new(SkinSheet.Of(this, boots)) { Gloss = 0.14f, OverlayArea = Figure.NoOverlay };

    static Face Of(int skin, int hair, int eyes, Beard beard = Beard.None) =>
        new(Color.Hex(skin), Color.Hex(hair), Color.Hex(eyes), beard);
}
