using Floodlight.Platform.Hosting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
namespace Floodlight.Rehearsal.Checks;

/// <summary>Finds controls that are unbound, covered or off screen, and texts that do not fit.</summary>
public static class InterfaceCheck
{
    /// <summary>A cover with this share of the window is a dialog's backdrop, which is meant to block what lies under it.</summary>
    const float ModalShare = 0.9f;

    public static IEnumerable<string> Faults(World world)
    {
        var window = new Rect(0, 0, world.Display.Size.X, world.Display.Size.Y);
        foreach (var control in world.Ui.Controls())
        {
            var scrolls = control.List != null || control.Control.Object.Parent?.FindAbove<IDraggable>() != null;
            if (!control.IsBound && control.Control.Interactable) yield return $"{control.Control} does nothing.";
            if (!scrolls && Area(control.Area.Intersection(window)) < 0.95f * Area(control.Area)) yield return $"{control.Control} is off screen.";
            if (!scrolls && control.CoveredBy is { } cover && !IsModal(cover, window)) yield return $"{control.Control} is covered by '{cover.Object}'.";
        }

        foreach (var text in world.Ui.Texts().Where(text => text.IsCutShort)) yield return $"The text \"{text.Value}\" is cut short.";
    }

    /// <summary>Whether the box is, or lies on, a backdrop that takes every finger.</summary>
    static bool IsModal(Box? box, Rect window) => box != null
        && ((box.Solid || box.Object.Has<Control>()) && Area(box.Placed.Bounds) >= ModalShare * Area(window)
            || IsModal(box.Object.Parent?.FindAbove<Box>(), window));

    static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;
}
