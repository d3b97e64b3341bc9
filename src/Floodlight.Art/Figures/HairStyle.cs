namespace Floodlight.Art.Figures;

/// <summary>The haircuts. The last three suit women best.</summary>
public enum HairStyle
{
    Crop, Buzz, SidePart, Quiff, Spiky, Curls, Mane, Crest, Slicked, Fringe, FlatTop, TopKnot, Afro, Dreadlocks,
    Ponytail, Bob, Bun,
}
