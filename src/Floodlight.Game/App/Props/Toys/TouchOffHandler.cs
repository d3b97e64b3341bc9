using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.App.Props.Toys;

/// <summary>Notes in the log when the first finger lifts.</summary>
public sealed class TouchOffHandler : Component
{
    public void TouchOff() => Log.Info("Touch has ended.");

    protected override void OnFrame()
    {
        if (Pointer.Touches is [{ Phase: TouchPhase.Ended }, ..]) TouchOff();
    }
}
