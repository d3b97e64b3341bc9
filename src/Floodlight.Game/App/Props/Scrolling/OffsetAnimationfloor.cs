/*
 * Gives TextureScroller a speed along the height alone, by default 0.1 heights a second.
 */
using System.Numerics;

namespace Floodlight.Game.App.Props.Scrolling;

/// <summary>Slides a texture slowly lengthways.</summary>
public sealed class OffsetAnimationfloor : TextureScroller
{
    public float scrollSpeed = 0.1f;

    protected override Vector2 Speed => new(0, scrollSpeed);
}
