using System.Numerics;
using Floodlight.Platform.Input;
namespace Floodlight.Platform.UI.Controls;

/// <summary>A finger on an element. Points are pixels from the bottom left.</summary>
public readonly record struct PointerEvent(int Finger, Vector2 Position, Vector2 PressPosition)
{
    /// <summary>How far it moved since the last event.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>The key that plays this finger, if it is not a real one.</summary>
    public Key Key { get; init; }

    public Vector2 Travel => Position - PressPosition;
}
