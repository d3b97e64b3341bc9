using Floodlight.Platform.Scenes;

namespace Floodlight.Platform.UI.Controls;

/// <summary>Toggles of which one is on at a time. The player cannot turn them all off; code can.</summary>
public sealed class ToggleGroup : Element
{
    Toggle? chosen;

    internal void Choose(Toggle toggle)
    {
        var previous = chosen;
        chosen = toggle;
        if (previous is { Exists: true } && previous != toggle && previous.Group == this)
            previous.IsOn = false;
    }
}
