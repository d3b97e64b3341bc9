using System.Numerics;

namespace Floodlight.Platform.Input;

/// <summary>A finger on the screen, from the frame it lands to the frame it lifts. Points are pixels from the bottom left.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, TouchPhase Phase)
{
    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>2 for the second tap of a double tap, and so on.</summary>
    public int TapCount { get; init; }

    /// <summary>It landed on a control or a solid panel.</summary>
    public bool OverUi { get; init; }

    /// <summary>The key that plays this finger, if it is not a real one.</summary>
    public Key Key { get; init; }

    public bool IsDown => Phase < TouchPhase.Ended;
}
