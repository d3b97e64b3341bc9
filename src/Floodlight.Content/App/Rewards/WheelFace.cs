/*
 * Draws the wheel's pointer and builds its face from the spin items. Build puts each slice,
 * dividing line, pin and label under a hub of size zero at the wheel's centre and turns it to its
 * angle, so offsets from the centre act as radii. The parts belong to the box that is passed in
 * and turn with it.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Rewards;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.App.Rewards;

/// <summary>
/// The face of the spin wheel. Slices run anticlockwise from the top, so that a clockwise turn brings each to the pointer.
/// </summary>
static class WheelFace
{
    /// <summary>
    /// The face has a radius of 235, so lines of 234 end just inside its edge and pins at 255 sit
    /// outside it.
    /// </summary>
    const float Diameter = 470, PinRadius = 255, PinSize = 30, SpaceWidth = 5, SpaceLength = 234;
    const float TextRadius = 112, IconRadius = 196;

    public static Sprite Pointer { get; } = Drawing.Of("Pointer", 48, 72, canvas =>
    {
        const string drop = "M24 68L6 32a20 20 0 1 1 36 0Z";
        canvas.Fill(drop, Theme.Red.Lighter(0.15f), Theme.Red.Darker(0.2f));
        canvas.Stroke(drop, Color.White, 3);
        canvas.Fill(Drawing.Circle(24, 24, 7), Color.White);
    });

    public static void Build(Box wheel, IReadOnlyList<SpinWheelManager.SpinItem> items)
    {
        // With 12 items a slice covers 30 degrees.
        var degrees = 360f / items.Count;
        // The hubs are created from back to front: lines lie over the slices, then come the pins,
        // then the labels. Changing the order would let slices cover the words.
        var (slices, spaces, pins, labels) = (Hub(wheel, "slices"), Hub(wheel, "spaces"), Hub(wheel, "pins"), Hub(wheel, "items"));
        foreach (var (i, item) in items.Index())
        {
            var slice = new Image { Sprite = Pictures.Disc, FillKind = ImageFill.Clockwise, FillAmount = 1f / items.Count };
            // The disc is filled clockwise from its own top, so it is turned one slice further
            // than its start. With 12 items, slice 0 is turned by 30 degrees and fills back to the
            // top, covering 0 to 30 anticlockwise.
            slices.Child($"slice {i}", slice).Tinted(item.color).Sized(Diameter).At(Anchor.Centre).Turned(degrees * (i + 1));
            // Anchored by its bottom to the centre, the line reaches outwards along the hub's
            // angle, on the border where slice i begins.
            Hub(spaces, $"space {i}").Turned(degrees * i).Plate("Line", Plates.Slab).Sized(SpaceWidth, SpaceLength).At(Anchor.Bottom);
            Hub(pins, $"pin {i}").Turned(degrees * i).Icon(Pictures.Knob, PinSize).At(Anchor.Centre, 0, PinRadius);

            // The half step aims at the middle of the slice, and the 90 makes the label's
            // horizontal axis run outwards. Slice 0 of 12 is turned by 105 degrees, which points
            // 15 degrees left of the top.
            var label = Hub(labels, $"item {i}").Turned(90 + (i + 0.5f) * degrees);
            label.Callout(item.text, 35).Named($"item text {i}").Wide(112).At(Anchor.Centre, TextRadius).Aligned(Anchor.Right);
            // Takes back the 90 of the label, so that the icon stands upright when its slice is at
            // the top.
            label.Icon(item.icon, 45).Named($"item icon {i}").At(Anchor.Centre, IconRadius).Turned(-90);
        }
    }

    static Box Hub(Box parent, string name) => parent.Child(name).Sized(0).At(Anchor.Centre);
}
