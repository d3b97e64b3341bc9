/*
 * Turns a finger's place and the held keys into one tilt. Press, follow and release events only
 * update two stores, the finger's tilt and the list of held keys. Value adds them up on each read,
 * and Apply shifts the knob by that same sum. A press also hands this stick to the pad.
 */
using System.Numerics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Motion;
namespace Floodlight.Platform.UI.Controls;

/// <summary>The on-screen stick behind <see cref="Pad"/>'s axes. The arrows and WASD tilt it fully.</summary>
public sealed class Stick : Control
{
    /// <summary>The tilt that still reads as none.</summary>
    const float DeadZone = 0.12f;

    /// <summary>How far the knob travels, in shares of the stick's width.</summary>
    const float Reach = 0.3f;

    /// <summary>
    /// Keeps each key apart, so that opposite keys cancel out and letting go of one leaves the
    /// others in force.
    /// </summary>
    readonly List<Key> heldKeys = [];
    Vector2 fingerTilt;

    public Stick() => (Keys, Bounce) = ([Key.Left, Key.Right, Key.Up, Key.Down, Key.A, Key.D, Key.W, Key.S], 0);

    public Box? Knob { get; set; }

    public bool HorizontalOn { get; set; } = true;
    public bool VerticalOn { get; set; } = true;

    /// <summary>The tilt, at most 1 long.</summary>
    public Vector2 Value
    {
        get
        {
            var tilt = fingerTilt;
            foreach (var key in heldKeys)
                tilt += DirectionOf(key);
            // W with D adds up to (1, 1), which is cut to about (0.71, 0.71), no longer than a
            // straight tilt.
            return (tilt * new Vector2(HorizontalOn ? 1 : 0, VerticalOn ? 1 : 0)).ClampedTo(1);
        }
    }

    public override bool IsBound => true;

    internal override bool KeepsFinger => true;

    internal override bool TakesHeldKeys => true;

    public override void Apply(ref Look look, double now)
    {
        base.Apply(ref look, now);
        Knob?.Offset = Value * Box.Slot.Width * Reach;
    }

    internal override void Follow(in PointerEvent pointer)
    {
        var placed = Box.Placed;
        // Both axes divide by the width, matching the knob's travel in Apply. With a width of 200,
        // full tilt lies 60 from the centre: 30 to the right gives 0.5, while 6 gives 0.1 and
        // counts as none.
        var tilt = (placed.ToLocal(pointer.Position) - placed.Size / 2) / (placed.Size.X * Reach);
        fingerTilt = tilt.Length() > DeadZone ? tilt.ClampedTo(1) : Vector2.Zero;
    }

    private protected override void OnPressed(in PointerEvent pointer)
    {
        World.Current.Input.Pad.Stick = this;
        if (pointer.Key == Key.None)
            Follow(pointer);
        else
            heldKeys.Add(pointer.Key);
    }

    private protected override void OnReleased(in PointerEvent pointer)
    {
        if (pointer.Key == Key.None)
            fingerTilt = Vector2.Zero;
        else
            heldKeys.Remove(pointer.Key);
    }

    static Vector2 DirectionOf(Key key) => key switch
    {
        Key.Left or Key.A => -Vector2.UnitX,
        Key.Right or Key.D => Vector2.UnitX,
        Key.Up or Key.W => Vector2.UnitY,
        _ => -Vector2.UnitY,
    };
}
