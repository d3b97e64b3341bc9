using Floodlight.Game.App.Helpers;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;

namespace Floodlight.Game.App.Ads;

/// <summary>Shows the listed ad objects only if the device is online when it starts.</summary>
public sealed class checkingNet : Component
{
    public required SceneObject[] Ads;

    protected override void OnStarted() => Ads.SetActive(AppServices.Device.IsOnline);
}
