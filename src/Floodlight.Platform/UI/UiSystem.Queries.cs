using System.Numerics;
using Floodlight.Platform.Input;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Platform.UI;

// What lies where: for routing fingers and keys, and for whoever plays or checks the game from outside.
public sealed partial class UiSystem
{
    /// <summary>Every control on show, from back to front.</summary>
    public List<ControlReport> Controls()
    {
        Arrange();
        return [.. boxes.Select(ControlOn).OfType<Control>().Select(control =>
            new ControlReport(control, control.Box.Placed.Bounds, TapPoint(control), CoverOf(control),
                control.Box.Nearest<ScrollList>(), IsBroughtByLastPress(control)))];
    }

    /// <summary>Every text on show that says something, from back to front.</summary>
    public List<TextReport> Texts() =>
    [
        .. from box in Arrange()
           let text = box.Graphic as Text
           where text is { Value.Length: > 0 } && box.Placed.Alpha > 0 && box.Placed.Bounds.Overlaps(box.Placed.Clip)
           select new TextReport(text.Object.Name, text.Value, box.Placed.Bounds, text.Typeset().IsCutShort, PathOf(text.Object)),
    ];

    static string PathOf(Scenes.SceneObject thing) => thing.Parent is { } parent ? $"{PathOf(parent)}/{thing.Name}" : thing.Name;

    /// <summary>The solid panels on show, from back to front: what hides the scene behind them from a player.</summary>
    public List<Box> Panels()
    {
        Arrange();
        return [.. boxes.Where(box => box is { Solid: true, Placed.Alpha: > 0 })];
    }

    /// <summary>What a finger at this point lands on.</summary>
    internal Box? BoxAt(Vector2 point)
    {
        Arrange();
        return Topmost(point);
    }

    internal bool Reaches(Control control)
    {
        Arrange();
        return boxes.Contains(control.Box) && TapPoint(control) is not null;
    }

    /// <summary>
    /// The control of this key that a finger could work, on the panel laid on last: a dialog over a page takes Esc from the
    /// page's back button even where the page's header is drawn over the dialog's shade.
    /// </summary>
    internal Control? ControlFor(Key key)
    {
        Arrange();
        (Control? Control, int Panel) best = (null, -2);
        for (var i = boxes.Count - 1; i >= 0; i--)
            if (ControlOn(boxes[i]) is { Interactable: true } control && Array.IndexOf(control.Keys, key) >= 0
                && PanelIndexOf(boxes[i]) is var panel && panel > best.Panel && TapPoint(control) is not null)
                best = (control, panel);
        return best.Control;
    }

    /// <summary>Where the nearest solid box around this one stands among the boxes on show; -1 for none.</summary>
    int PanelIndexOf(Box box)
    {
        for (var at = box.Object.Parent; at is not null; at = at.Parent)
            if (at.Find<Box>() is { Solid: true } panel)
                return boxes.IndexOf(panel);
        return -1;
    }

    static Control? ControlOn(Box box) => box.Object.Find<Control>() is { Enabled: true } control ? control : null;

    static bool TakesFingers(Box box) => box.Solid || ControlOn(box) is not null || box.Object.Find<IDraggable>() is not null;

    /// <summary>An inert box, such as a panel on its way out, lets fingers through to what it is uncovering.</summary>
    Box? Topmost(Vector2 point)
    {
        for (var i = boxes.Count - 1; i >= 0; i--)
            if (!boxes[i].Placed.Inert && boxes[i].Placed.Contains(point) && TakesFingers(boxes[i]))
                return boxes[i];
        return null;
    }

    /// <summary>The control's centre; or, as a card may have a button of its own there, a point above or below that.</summary>
    Vector2? TapPoint(Control control)
    {
        var placed = control.Box.Placed;
        foreach (var height in (ReadOnlySpan<float>)[0.5f, 0.8f, 0.2f])
        {
            var point = Vector2.Transform(placed.Size * new Vector2(0.5f, height), placed.ToScreen);
            if (Topmost(point) is { } hit && hit.Nearest<Control>() == control)
                return point;
        }
        return null;
    }

    Box? CoverOf(Control control) =>
        Topmost(control.Box.Placed.Centre) is { } hit && boxes.IndexOf(hit) > boxes.IndexOf(control.Box)
            && TapPoint(control) is null ? hit : null;
}
