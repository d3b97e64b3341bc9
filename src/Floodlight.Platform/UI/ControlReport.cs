using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
namespace Floodlight.Platform.UI;

/// <summary>A control as a player finds it on the screen. Points are pixels from the bottom left.</summary>
/// <param name="TapPoint">Where a tap reaches it; none when it is covered, off screen, scrolled away or leaving.</param>
/// <param name="CoveredBy">What lies over it.</param>
/// <param name="List">The list that it scrolls with.</param>
/// <param name="IsBroughtByLastPress">It came into reach after a press so lately that a tap now would be that press's double click, and reach nothing.</param>
public sealed record ControlReport(Control Control, Rect Area, Vector2? TapPoint, Box? CoveredBy, ScrollList? List, bool IsBroughtByLastPress)
{
    public string Name => Control.Object.Name;

    /// <summary>Something listens to it.</summary>
    public bool IsBound => Control.IsBound;

    /// <summary>A tap would reach it and it would answer.</summary>
    public bool CanTap => TapPoint is not null && Control.Interactable;
}
