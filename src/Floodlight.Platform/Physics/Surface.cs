namespace Floodlight.Platform.Physics;

/// <summary>How a collider bounces and grips. A pair bounces by the product of the two values, and grips by the lower one.</summary>
/// <param name="Bounce">The share of the closing speed that is given back: a wall has 1, a net nearly 0.</param>
public readonly record struct Surface(float Bounce, float Friction)
{
    /// <summary>Scenery: leaves the bounce to whatever hits it.</summary>
    public static Surface Hard => new(1, 0.6f);

    /// <summary>Props and people: nothing bounces much off them, and they hardly bounce.</summary>
    public static Surface Soft => new(0.3f, 0.6f);

    public static Surface Football => new(0.6f, 0.5f);
    public static Surface Net => new(0.1f, 0.8f);
}
