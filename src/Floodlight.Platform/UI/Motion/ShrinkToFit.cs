using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Platform.UI.Motion;

/// <summary>Scales its box down when it would be larger than its parent.</summary>
public sealed class ShrinkToFit : Element, IEffect
{
    /// <summary>Canvas units that stay free on each side.</summary>
    const float Clearance = 12;

    public void Apply(ref Look look, double now)
    {
        var ratio = (Object.Parent!.Get<Box>().Placed.Size - new Vector2(2 * Clearance)) / Vector2.Max(Box.Slot.Size, Vector2.One);
        look.Scale *= Scalar.Clamp01(MathF.Min(ratio.X, ratio.Y));
    }
}
