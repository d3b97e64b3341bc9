using System.Numerics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Platform.UI.Layout;

/// <summary>
/// The rectangle of a canvas object, in canvas units with y up. The object's local position, turn about z and scale apply on
/// top of the place that layout gives it, so they rest at zero and one and are free for tweens.
/// </summary>
public sealed class Box : Element
{
    /// <summary>With none, the box is as wide as what it holds.</summary>
    public float? Width { get; set; }

    /// <summary>With none, the box is as high as what it holds.</summary>
    public float? Height { get; set; }

    /// <summary>Takes its parent's width, or in a row its share of what the others leave.</summary>
    public bool FillsWidth { get; set; }

    /// <summary>Takes its parent's height, or in a column its share of what the others leave.</summary>
    public bool FillsHeight { get; set; }

    /// <summary>
    /// Takes the box out of its parent's flow and padding, and puts this point of it on the same point of the parent.
    /// </summary>
    public Anchor? Anchor { get; set; }

    /// <summary>A shift from the laid-out place, right and up.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The point that it turns and scales about.</summary>
    public Anchor Pivot { get; set; } = Layout.Anchor.Centre;

    public Edges Margin { get; set; }
    public Edges Padding { get; set; }
    public Flow Flow { get; set; }
    public float Gap { get; set; }
    public int Columns { get; set; } = 1;

    /// <summary>Where the children sit when there is room to spare.</summary>
    public Anchor Align { get; set; } = Layout.Anchor.Centre;

    /// <summary>Fades the box with all that it holds; at zero nothing in it can be tapped.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Keeps fingers from what lies beneath.</summary>
    public bool Solid { get; set; }

    /// <summary>Cuts its children off at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Where <see cref="Element.Child(string)"/> puts things: the box itself, or the body of a dialog or list.</summary>
    public Box Content { get => field?.Content ?? this; set => field = value == this ? null : value; }

    /// <summary>Where it was when the interface was last arranged.</summary>
    public Placement Placed { get; internal set; }

    /// <summary>Where it is now, in pixels from the bottom left. Arranges the whole interface: not for every frame.</summary>
    public Rect ScreenRect
    {
        get
        {
            World.Current.Ui.Arrange();
            return Placed.Bounds;
        }
    }

    /// <summary>The size it asked for in the layout pass under way.</summary>
    internal Vector2 Wanted { get; set; }

    /// <summary>The rectangle that layout gave it, from its parent's bottom left.</summary>
    internal Rect Slot { get; set; }

    /// <summary>The active boxes inside it, as of the last layout pass.</summary>
    internal List<Box> Shown { get; } = [];

    /// <summary>What it showed when the interface was last arranged.</summary>
    public Graphic? Graphic { get; internal set; }

    /// <summary>The first enabled component of a kind on this object or above it.</summary>
    internal T? Nearest<T>() where T : class
    {
        for (var at = Object; at is not null; at = at.Parent)
            for (var i = 0; i < at.Components.Count; i++)
                if (at.Components[i] is { Enabled: true } and T found)
                    return found;
        return null;
    }
}
