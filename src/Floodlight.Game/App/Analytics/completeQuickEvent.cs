using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
namespace Floodlight.Game.App.Analytics;

/// <summary>Reports a quick match as completed when its panel first opens.</summary>
public sealed class completeQuickEvent : Component
{
    protected override void OnStarted() => AppServices.Analytics.Log("Lvlcomplete_Quick");
}
