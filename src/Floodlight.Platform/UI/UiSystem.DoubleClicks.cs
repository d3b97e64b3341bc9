using Floodlight.Platform.UI.Controls;

namespace Floodlight.Platform.UI;

// The second press of a double click, or of a key struck twice, reaches nothing that the first press uncovered or brought
// up, however it came: by a closing panel, an opening one, or the end of an ad. Any other press works at once.
public sealed partial class UiSystem
{
    /// <summary>Real seconds within which a finger's or key's next press is the second of a double click.</summary>
    public const float DoubleClickSeconds = 0.5f;

    /// <summary>For each finger and key, when it last pressed and the clicking controls that were in reach then.</summary>
    readonly Dictionary<int, (double At, HashSet<Control> InReach)> lastPresses = [];

    /// <summary>A press of this finger now would be the second of a double click, on a control that came after the first.</summary>
    internal bool IsBroughtByLastPress(int finger, Control control) =>
        control.Clicks && lastPresses.TryGetValue(finger, out var last) && Clock - last.At < DoubleClickSeconds
        && !last.InReach.Contains(control);

    /// <summary>The control came after the last press of some finger or key, close enough that a press of it now reaches nothing.</summary>
    internal bool IsBroughtByLastPress(Control control)
    {
        foreach (var finger in lastPresses.Keys)
            if (IsBroughtByLastPress(finger, control))
                return true;
        return false;
    }

    /// <summary>Notes a press, and what it could reach; a control that it could not take stays unreached for the next.</summary>
    internal void NotePress(int finger, Control? refused)
    {
        Arrange();
        HashSet<Control> inReach = [];
        foreach (var box in boxes)
            if (ControlOn(box) is { Clicks: true } control && control != refused && TapPoint(control) is not null)
                inReach.Add(control);
        lastPresses[finger] = (Clock, inReach);
    }
}
