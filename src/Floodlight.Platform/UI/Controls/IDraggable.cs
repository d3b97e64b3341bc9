namespace Floodlight.Platform.UI.Controls;

/// <summary>A component that hears drags which start on its box, or on a button inside it (which then does not click).</summary>
public interface IDraggable
{
    void OnDragBegan(PointerEvent pointer) { }

    void OnDragged(PointerEvent pointer) { }

    void OnDragEnded(PointerEvent pointer) { }
}
