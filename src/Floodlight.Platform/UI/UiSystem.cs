using System.Numerics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Motion;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Platform.UI;

/// <summary>All canvases of a launch. They are arranged only when someone draws, taps or asks.</summary>
public sealed partial class UiSystem
{
    readonly World world;
    readonly List<Canvas> canvases = [];
    readonly List<Box> boxes = [];
    readonly List<ScreenRectangle> rectangles = [];

    internal UiSystem(World world) => this.world = world;

    /// <summary>Raised after the player has clicked a button or switched a toggle: the place for a click sound.</summary>
    public event Action<Control>? Clicked;

    /// <summary>Real seconds since the launch; it runs in the background too.</summary>
    public double Clock { get; private set; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => MathF.Min(Window.X / Canvas.DesignWidth, Window.Y / Canvas.DesignHeight);

    /// <summary>The text entry that takes the keys.</summary>
    public TextField? Focused
    {
        get => field is { IsRunning: true } ? field : null;
        internal set
        {
            var previous = Focused;
            field = value;
            if (previous != value)
                previous?.Finish();
        }
    }

    /// <summary>What <see cref="Draw"/> was given in this frame; it shows beneath the canvases.</summary>
    public IReadOnlyList<ScreenRectangle> Rectangles => rectangles;

    Vector2 Window => world.Display.Size;

    /// <summary>Shows a rectangle for this frame only, in pixels from the bottom left.</summary>
    public void Draw(Rect area, Color tint, Sprite? sprite = null) => rectangles.Add(new(area, tint, sprite));

    /// <summary>Lays everything out, and gives the boxes on show from back to front.</summary>
    public IReadOnlyList<Box> Arrange()
    {
        boxes.Clear();
        var window = new Rect(0, 0, Window.X, Window.Y);
        foreach (var canvas in canvases)
        {
            Gather(canvas.Box, canvas.Font);
            if (canvas.Locate(Window, Scale) is var (toScreen, size))
                Place(canvas.Box, new(toScreen, size, window, canvas.Box.Alpha, 0, Inert: world.InBackground && !canvas.Overlay));
        }
        return boxes;
    }

    internal void BeginFrame(float realSeconds)
    {
        Clock += realSeconds;
        if (!world.InBackground)
            rectangles.Clear();
    }

    internal void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => (other.Overlay, other.Order).CompareTo((canvas.Overlay, canvas.Order)) <= 0)
            + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void ReportClick(Control control) => Clicked?.Invoke(control);

    static void Gather(Box box, Font font)
    {
        box.Graphic = box.Object.Find<Graphic>() is { Enabled: true } graphic ? graphic : null;
        (box.Graphic as Text)?.CanvasFont = font;
        box.Shown.Clear();
        var children = box.Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].Active || children[i].Find<Element>() is not { } element || element is Canvas)
                continue;
            box.Shown.Add(element.Box);
            Gather(element.Box, font);
        }
    }

    void Place(Box box, in Placement placed)
    {
        box.Placed = placed;
        if (box.Alpha <= 0)
            return;
        boxes.Add(box);
        if (box.Shown.Count == 0)
            return;

        BoxLayout.Arrange(box, placed.Size);
        var inside = box.Clips ? placed with { Clip = placed.Clip.Intersection(placed.Bounds) } : placed;
        foreach (var child in box.Shown)
            Place(child, Within(inside, child));
    }

    Placement Within(in Placement parent, Box box)
    {
        var (pose, look) = (box.Object, new Look());
        for (var i = 0; i < pose.Components.Count; i++)
            if (pose.Components[i] is { Enabled: true } and IEffect effect)
                effect.Apply(ref look, Clock);

        var pivot = box.Slot.Size * box.Pivot;
        var radians = 2 * MathF.Atan2(pose.LocalRotation.Z, pose.LocalRotation.W) + look.Degrees * Scalar.ToRadians;
        var toParent = Matrix3x2.CreateTranslation(-pivot)
            * Matrix3x2.CreateScale(pose.LocalScale.AsVector2() * look.Scale)
            * Matrix3x2.CreateRotation(radians)
            * Matrix3x2.CreateTranslation(box.Slot.Min + pivot + pose.LocalPosition.AsVector2() + look.Offset);
        return new(toParent * parent.ToScreen, box.Slot.Size, parent.Clip, parent.Alpha * box.Alpha * look.Alpha,
            parent.Shine + look.Shine, parent.Inert || look.Inert);
    }
}
