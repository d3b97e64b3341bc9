using Floodlight.Platform.Scenes;

namespace Floodlight.Game.App.Analytics;

/// <summary>Reports the first opening of the mode panel.</summary>
public sealed class ModeSelectionEvent : Component
{
    protected override void OnStarted() => events_manager.instance?.ModeSelection_btn();
}
