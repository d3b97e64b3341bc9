namespace Floodlight.Platform.Graphics;

/// <summary>How a surface gets its colour. The later ones read <see cref="Material.Pattern"/>.</summary>
public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Lit ground at y = 0, with mown bands. Pattern: bands per metre along x and z, then the contrast of each.</summary>
    Ground,

    /// <summary>
    /// A strip of paint on the ground that stays smooth at any distance. Its vertices lie on its centre line, with the
    /// sideways direction as the normal and (-1 or 1, half the width) as the texture coordinates.
    /// </summary>
    Marking,

    /// <summary>Cords along the whole numbers of the texture coordinates; vertex alpha is slack. Pattern x: cord thickness.</summary>
    Net,

    /// <summary>Lit cloth that waves, the more the larger its u. Pattern x: how far, in metres.</summary>
    Flag,

    /// <summary>
    /// Spectators from a sheet with one pose to a row; the normal holds skin tone, timing and light. Pattern x: excitement.
    /// </summary>
    Crowd,
}
