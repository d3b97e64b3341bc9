namespace Floodlight.Platform.Animation;

/// <summary>The bones that a layer may move, one bit each.</summary>
public readonly record struct BoneMask(ulong Bits)
{
    public bool Holds(int bone) => (Bits >> bone & 1) != 0;
}
