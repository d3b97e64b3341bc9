using System.Numerics;

namespace Floodlight.Game.App.Props.Scrolling;

/// <summary>Rolls the picture of an advertising board.</summary>
public sealed class AdsMover : TextureScroller
{
    public float scrollSpeed = 0.5f;

    protected override Vector2 Speed => new(scrollSpeed, 0);
}
