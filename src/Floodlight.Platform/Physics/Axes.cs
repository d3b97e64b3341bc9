namespace Floodlight.Platform.Physics;

/// <summary>A choice among the three axes.</summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}
