using Floodlight.Platform.Hosting;
using Floodlight.Platform.Input;
namespace Floodlight.Platform.UI.Controls;

/// <summary>An on-screen button that rules poll by name through <see cref="Pad"/>.</summary>
public sealed class PadButton : Control
{
    public required string ButtonName { get; init; }

    public override bool IsBound => true;

    internal override bool KeepsFinger => true;

    // Esc on a pause button must not carry over from the dialog that it has just closed.
    internal override bool TakesHeldKeys => Array.IndexOf(Keys, Key.Escape) < 0;

    private protected override void OnPressed(in PointerEvent pointer) => World.Current.Input.Pad.Press(this);

    private protected override void OnReleased(in PointerEvent pointer) => World.Current.Input.Pad.Release(this);
}
