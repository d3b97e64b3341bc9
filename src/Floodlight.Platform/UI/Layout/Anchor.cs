using System.Numerics;

namespace Floodlight.Platform.UI.Layout;

/// <summary>A point of a rectangle, in shares of its size from the bottom left.</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static Anchor TopLeft => new(0, 1);
    public static Anchor Top => new(0.5f, 1);
    public static Anchor TopRight => new(1, 1);
    public static Anchor Left => new(0, 0.5f);
    public static Anchor Centre => new(0.5f, 0.5f);
    public static Anchor Right => new(1, 0.5f);
    public static Anchor BottomLeft => new(0, 0);
    public static Anchor Bottom => new(0.5f, 0);
    public static Anchor BottomRight => new(1, 0);

    public static implicit operator Vector2(Anchor anchor) => new(anchor.X, anchor.Y);
}
