using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Platform.UI.Visuals;

/// <summary>A tinted picture; with none, a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>A sliced sprite always takes the shape of its box.</summary>
    public ImageFit Fit { get; set; }

    /// <summary>Rounds the corners of a picture that is not sliced, in canvas units.</summary>
    public float CornerRadius { get; set; }

    public ImageFill FillKind { get; set; }

    /// <summary>The part that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    internal override Vector2 Measure(float room, Vector2 children)
    {
        if (Sprite is not { IsSliced: false, Size: var size } || children != Vector2.Zero)
            return children;
        return size * (Box.Width / size.X ?? Box.Height / size.Y ?? 1);
    }
}
