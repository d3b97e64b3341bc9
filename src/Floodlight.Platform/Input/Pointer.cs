using System.Numerics;
using Floodlight.Platform.Hosting;
namespace Floodlight.Platform.Input;

/// <summary>The primary finger (the mouse is one), and all fingers.</summary>
public static class Pointer
{
    static TouchState State => World.Current.Input.Touches;

    /// <summary>Pixels from the bottom left; with no finger down, where the mouse is or the last finger lifted.</summary>
    public static Vector2 Position => State.Primary?.Position ?? State.LastPosition;

    /// <summary>It landed in this frame.</summary>
    public static bool Pressed => State.Primary is { Phase: TouchPhase.Began };

    public static bool Held => State.Primary is { IsDown: true };

    /// <summary>It lifted in this frame.</summary>
    public static bool Released => State.Primary is { IsDown: false };

    /// <summary>It landed on a control or a solid panel.</summary>
    public static bool OverUi => State.Primary is { OverUi: true };

    /// <summary>Oldest first, with those that lifted in this frame. A key that holds a control is one of them.</summary>
    public static IReadOnlyList<Touch> Touches => State.All;
}
