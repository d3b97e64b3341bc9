using Floodlight.Platform.Maths;

namespace Floodlight.Art.Interface;

/// <summary>The colours of every screen.</summary>
public static class Theme
{
    public static readonly Color Night = Color.Hex(0x050C20);
    public static readonly Color Navy = Color.Hex(0x0B1939);
    public static readonly Color Panel = Color.Hex(0x132858);
    public static readonly Color Raised = Color.Hex(0x21408A);
    public static readonly Color Blue = Color.Hex(0x2E6BF0);
    public static readonly Color Sky = Color.Hex(0x62CCFF);

    /// <summary>The main action, and whatever is chosen or won.</summary>
    public static readonly Color Gold = Color.Hex(0xFFC629);

    public static readonly Color Green = Color.Hex(0x22B95C);
    public static readonly Color Red = Color.Hex(0xEE3F4D);
    public static readonly Color Violet = Color.Hex(0x8B53F0);

    /// <summary>Text that explains rather than names.</summary>
    public static readonly Color Muted = Color.Hex(0xAFC1E8);
}
