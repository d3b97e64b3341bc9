using System.Numerics;

namespace Floodlight.Game.App.Props.Scrolling;

/// <summary>Slides one material of its object along both axes.</summary>
public sealed class UVscroll : TextureScroller
{
    public int materialId;
    public float scrollSpeedX = 0.5f, scrollSpeedY = 0.5f;

    protected override Vector2 Speed => new(scrollSpeedX, scrollSpeedY);

    protected override int MaterialIndex => materialId;
}
