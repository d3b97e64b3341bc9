using System.Numerics;

namespace Floodlight.Platform.UI.Motion;

/// <summary>The passing changes that effects make to a box and all it holds, without touching its object.</summary>
public struct Look()
{
    public Vector2 Offset;
    public Vector2 Scale = Vector2.One;
    public float Degrees;
    public float Alpha = 1;
    public float Shine;
    public bool Inert;
}
