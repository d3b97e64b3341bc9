using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Props;

/// <summary>A soft shadow on the ground straight below its object, which tells the eye how high that is.</summary>
public sealed class BlobShadow : SketchRenderer
{
    const float GroundHeight = 0.015f;

    /// <summary>Metres up at which the shadow is twice as wide and half as dark.</summary>
    const float Spread = 5;

    readonly float radius;

    public BlobShadow(float radius) => (this.radius, Material.Texture) = (radius, Puffs.Dot);

    public override void Draw(Sketch sketch)
    {
        var place = Object.DrawnPosition;
        var growth = 1 + MathF.Max(place.Y, 0) / Spread;
        var shade = Color.Hex(0x04120A, 0.7f / growth);
        sketch.Card(place with { Y = GroundHeight }, Vector3.Right * radius * growth, Vector3.Forward * radius * growth, shade);
    }
}
