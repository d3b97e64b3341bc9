using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.App.Analytics;

/// <summary>Notes in the log that a quick match was lost, when its fail panel opens.</summary>
public sealed class Interstitial : Component
{
    protected override void OnEnabled() => Log.Info("LvlFail_Quick");
}
