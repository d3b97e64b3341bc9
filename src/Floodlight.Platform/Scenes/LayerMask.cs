/*
 * Keeps one bit for each layer index, so 64 bits just cover Layer.Limit.
 */
namespace Floodlight.Platform.Scenes;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(ulong Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(ulong.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        ulong bits = 0;
        foreach (var layer in layers) bits |= 1UL << layer.Index;
        return new LayerMask(bits);
    }

    /// <summary>
    /// The shift binds before the &amp;: for layer 3 and bits 1000, 1000 &gt;&gt; 3 &amp; 1 is 1.
    /// </summary>
    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
