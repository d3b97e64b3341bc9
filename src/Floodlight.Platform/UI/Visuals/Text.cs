using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Platform.UI.Visuals;

/// <summary>Words in a box. They shrink when they do not fit, and end in an ellipsis when even that fails.</summary>
public sealed class Text : Graphic
{
    readonly TextLayout layout = new();

    public string Value { get; set => field = value ?? ""; } = "";

    /// <summary>With none, the canvas's font.</summary>
    public Font? Font { get; set; }

    /// <summary>The font size in canvas units.</summary>
    public float Size { get; set; } = 24;

    /// <summary>Breaks long lines between words.</summary>
    public bool Wraps { get; set; }

    /// <summary>Shows in capitals, whatever its value.</summary>
    public bool Capitals { get; set; }

    /// <summary>The width of the rim around each letter, in canvas units.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The colour of a copy that lies just beneath the letters.</summary>
    public Color Shadow { get; set; } = Color.Clear;

    /// <summary>The player is typing here.</summary>
    public bool ShowsCaret { get; internal set; }

    internal Font? CanvasFont { get; set; }

    /// <summary>The lines as they fit the box where it was last placed.</summary>
    public TextLayout Typeset() => Refreshed().Fit(Box.Placed.Size - Box.Padding.Total);

    internal override Vector2 Measure(float room, Vector2 children) => Vector2.Max(children, Refreshed().Measure(room));

    TextLayout Refreshed() => layout.Of(Value, (Font ?? CanvasFont)!, Size, Wraps, Capitals);
}
