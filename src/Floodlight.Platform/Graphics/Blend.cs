namespace Floodlight.Platform.Graphics;

/// <summary>How a surface covers what is behind it.</summary>
public enum Blend
{
    /// <summary>Solid, unless the alpha of the material's colour fades the whole surface.</summary>
    Opaque,

    /// <summary>Solid, with holes where the texture is clear.</summary>
    CutOut,

    Transparent,

    /// <summary>Adds its light to what is behind it.</summary>
    Additive,
}
