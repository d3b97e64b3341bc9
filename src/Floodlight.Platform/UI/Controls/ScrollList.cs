using Floodlight.Platform.Maths;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Motion;
namespace Floodlight.Platform.UI.Controls;

/// <summary>A window onto its box's content, which a drag, a fling or the wheel moves along one axis.</summary>
public sealed class ScrollList : Element, IDraggable, IEffect
{
    /// <summary>Canvas units to a notch of the wheel.</summary>
    public const float Notch = 80;

    /// <summary>How fast a fling dies away, per second.</summary>
    const float Friction = 5;

    const float RestingSpeed = 10;

    float speed, draggedThisFrame;
    bool isHeld;

    public bool Horizontal { get; init; }

    /// <summary>Sized and moved to show how much of the content is in view.</summary>
    public Box? Thumb { get; set; }

    /// <summary>Canvas units from the start of the content.</summary>
    public float Position { get; set; }

    int Axis => Horizontal ? 0 : 1;

    float Range => MathF.Max(0, Box.Content.Wanted[Axis] - Box.Slot.Size[Axis]);

    /// <summary>Moves the list so that an item is as near its middle as it can be.</summary>
    public void Reveal(Element item)
    {
        var away = (item.Box.ScreenRect.Centre - Box.Placed.Centre) / Ui.Scale;
        MoveBy(Horizontal ? away.X : -away.Y);
    }

    public void Apply(ref Look look, double now)
    {
        // Effects run before the list's children are laid out.
        BoxLayout.Measure(Box.Content, Horizontal ? float.PositiveInfinity : Box.Slot.Width);
        var shown = Scalar.Clamp(Position, 0, Range);
        Box.Content.Offset = Horizontal ? new(-shown, 0) : new(0, shown);
        if (Thumb is null)
            return;

        var (view, share) = (Box.Slot.Size[Axis], Scalar.InverseLerp(0, Range, shown));
        var length = Range > 0 ? view * view / (view + Range) : 0;
        Thumb.Alpha = Range > 0 ? 1 : 0;
        if (Horizontal)
            (Thumb.Width, Thumb.Anchor) = (length, new Anchor(share, 0));
        else
            (Thumb.Height, Thumb.Anchor) = (length, new Anchor(1, 1 - share));
    }

    public void OnDragBegan(PointerEvent pointer) => (isHeld, speed) = (true, 0);

    public void OnDragged(PointerEvent pointer)
    {
        var distance = (Horizontal ? -pointer.Delta.X : pointer.Delta.Y) / Ui.Scale;
        draggedThisFrame += distance;
        MoveBy(distance);
    }

    public void OnDragEnded(PointerEvent pointer) => isHeld = false;

    internal void Roll(float notches)
    {
        speed = 0;
        MoveBy(-notches * Notch);
    }

    protected override void OnDisabled() => (isHeld, speed) = (false, 0);

    protected override void OnFrame()
    {
        var seconds = Time.RealDelta;
        if (isHeld && seconds > 0)
            speed = Scalar.Lerp(speed, draggedThisFrame / seconds, 0.5f);
        else if (MathF.Abs(speed) > RestingSpeed)
            MoveBy((speed *= MathF.Exp(-Friction * seconds)) * seconds);
        draggedThisFrame = 0;
    }

    void MoveBy(float distance) => Position = Scalar.Clamp(Scalar.Clamp(Position, 0, Range) + distance, 0, Range);
}
