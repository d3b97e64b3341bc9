using Floodlight.Platform.UI;

namespace Floodlight.Content.Kit;

/// <summary>A row whose buttons share its width equally.</summary>
public sealed class ButtonRow : Element;
