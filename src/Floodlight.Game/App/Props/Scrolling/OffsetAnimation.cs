/*
 * Gives TextureScroller a speed along the width alone, by default 0.1 widths a second.
 */
using System.Numerics;

namespace Floodlight.Game.App.Props.Scrolling;

/// <summary>Slides a texture slowly sideways.</summary>
public sealed class OffsetAnimation : TextureScroller
{
    public float scrollSpeed = 0.1f;

    protected override Vector2 Speed => new(scrollSpeed, 0);
}
