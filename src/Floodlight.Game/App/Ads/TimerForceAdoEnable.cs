using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.App.Ads;

/// <summary>Holds the forced-ad timer while its panel is open.</summary>
public sealed class TimerForceAdoEnable : Component
{
    /// <summary>The object that carries the scene's timer.</summary>
    public required SceneObject? ForceAdOff;

    TimerAd_ForcedAd? Timer => ForceAdOff?.Find<TimerAd_ForcedAd>();

    protected override void OnEnabled() => Timer?.Enabled = false;

    protected override void OnDisabled()
    {
        if (Timer is null) Log.Warning("ForceAdOff has no forced-ad timer.");

        // Panels can lie over one another, and the last to close lets the timer go.
        else Timer.Enabled = !Scene.FindAll<TimerForceAdoEnable>().Any(other => other.IsRunning && other.ForceAdOff == ForceAdOff);
    }
}
