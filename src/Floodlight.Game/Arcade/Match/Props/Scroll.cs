using Floodlight.Platform.Graphics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Arcade.Match.Props;

/// <summary>Slides a material's picture sideways.</summary>
public sealed class Scroll : Component
{
    public required Material _mat;

    /// <summary>Picture widths, and widths a second.</summary>
    public float scroll, speed;

    protected override void OnFrame()
    {
        _mat.TextureOffset = new(scroll, 0);
        scroll -= Time.Delta * speed;
    }
}
