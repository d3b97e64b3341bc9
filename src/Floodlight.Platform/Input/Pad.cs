using Floodlight.Platform.Hosting;
using Floodlight.Platform.UI.Controls;
namespace Floodlight.Platform.Input;

/// <summary>The on-screen <see cref="Stick"/> and the named <see cref="PadButton"/>s.</summary>
public static class Pad
{
    static PadState State => World.Current.Input.Pad;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public static float Horizontal => State.Tilt.X;

    /// <summary>From -1 (down) to 1 (up).</summary>
    public static float Vertical => State.Tilt.Y;

    public static bool Held(string button) => State.Buttons.Held(button);

    public static bool Pressed(string button) => State.Buttons.Pressed(button);

    public static bool Released(string button) => State.Buttons.Released(button);
}
