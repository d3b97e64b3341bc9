using Floodlight.Platform.Maths;

namespace Floodlight.Art.Figures;

/// <summary>Everything that tells one figure from another.</summary>
public sealed record Appearance(TeamKit Kit, Face Face, HairStyle Hair)
{
    /// <summary>Below this luminance of the skin, hair is tightly curled.</summary>
    const float CurlyBelow = 0.5f;

    static readonly HairStyle[] Straight =
    [
        HairStyle.Crop, HairStyle.SidePart, HairStyle.Quiff, HairStyle.Spiky, HairStyle.Fringe, HairStyle.Slicked, HairStyle.Curls,
        HairStyle.TopKnot, HairStyle.Mane, HairStyle.Buzz, HairStyle.Crest,
    ];

    static readonly HairStyle[] Curly =
        [HairStyle.Buzz, HairStyle.Curls, HairStyle.FlatTop, HairStyle.Afro, HairStyle.Dreadlocks, HairStyle.Crest];

    public int? Number { get; init; }

    /// <summary>Any number picks a pair.</summary>
    public int Boots { get; init; }

    /// <summary>Any number picks a pair; none for bare hands.</summary>
    public int? Gloves { get; init; }

    public bool LongSleeves { get; init; }

    /// <summary>The same person for the same seed, whatever he wears. Fifteen seeds in a row give fifteen faces.</summary>
    public static Appearance Player(int seed, TeamKit kit, int? number = null)
    {
        var dice = new RandomSource(seed);
        var face = Face.All[Math.Abs(seed % Face.All.Count)];
        return new(kit, face, dice.Pick(face.Skin.Luminance < CurlyBelow ? Curly : Straight))
        {
            Number = number,
            Boots = dice.Range(0, 1000),
        };
    }

    public static Appearance Keeper(int seed, TeamKit? kit = null) =>
        Player(seed, kit ?? Kits.Keepers[Math.Abs(seed % Kits.Keepers.Count)], 1) with { Gloves = seed, LongSleeves = true };

    public static Appearance Woman(int seed, TeamKit kit, int? number = null)
    {
        var look = Player(seed, kit, number);
        return look with
        {
            Face = look.Face with { Woman = true, Beard = Beard.None },
            Hair = HairStyle.Ponytail + Math.Abs(seed % 3),
        };
    }

    public static Appearance Referee { get; } = new(Kits.Referee, Face.All[4], HairStyle.Buzz);
}
