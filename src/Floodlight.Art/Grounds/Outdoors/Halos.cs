using System.Numerics;
using Floodlight.Art.Props;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Grounds.Outdoors;

/// <summary>The glare around lit lamps, at points of its object's space.</summary>
sealed class Halos : SketchRenderer
{
    readonly (Vector3 Place, float Radius)[] lamps;

    public Halos(IEnumerable<(Vector3 Place, float Radius)> lamps, Color color) =>
        (this.lamps, Material) = ([.. lamps], Material.Unlit(color, Puffs.Glare, Blend.Additive));

    public override void Draw(Sketch sketch)
    {
        foreach (var (place, radius) in lamps)
        {
            // Drawn in front of the lamp, so that its own housing does not cut into the glare; a lamp close by would only dazzle.
            var toEye = sketch.Eye - Object.ToWorld(place);
            var centre = sketch.Eye - toEye + toEye.Normalized * radius * 0.7f;
            if (toEye.Length() > radius * 4)
                sketch.Card(centre, sketch.Facing * Vector3.Right * radius, sketch.Facing * Vector3.Up * radius, Color.White);
        }
    }
}
