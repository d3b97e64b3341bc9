using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Platform.UI;

// A button that has just come into reach takes no click for a moment, so that the second click of a double click, or a
// press that the window hands on twice, never works what a closing panel uncovers or an opening one brings.
public sealed partial class UiSystem
{
    /// <summary>Real seconds that a clicking control stays deaf once it comes into reach.</summary>
    public const float SettleSeconds = 0.3f;

    readonly List<Box> lastArranged = [];
    Dictionary<Control, double> inReachSince = [];
    double lastArrangedAt = double.NegativeInfinity;

    /// <summary>It came into reach too lately to take a click.</summary>
    internal bool IsSettling(Control control) =>
        inReachSince.TryGetValue(control, out var since) && Clock - since < SettleSeconds;

    /// <summary>
    /// Notes when each clicking control came into reach. Reach changes only when something shows or hides; a control first
    /// found in reach is dated to the arrangement before, the last time that it was known not to be, so that one that
    /// nobody looked at for a while is not held up.
    /// </summary>
    void Settle()
    {
        if (!boxes.SequenceEqual(lastArranged))
        {
            Dictionary<Control, double> reached = [];
            foreach (var box in boxes)
                if (ControlOn(box) is { Clicks: true } control && TapPoint(control) is not null)
                    reached[control] = inReachSince.GetValueOrDefault(control, lastArrangedAt);
            inReachSince = reached;
            lastArranged.Clear();
            lastArranged.AddRange(boxes);
        }

        lastArrangedAt = Clock;
    }
}
